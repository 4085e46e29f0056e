using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Kit;

/// <summary>Small widgets that keep themselves up to date, for the menu and the ride alike.</summary>
public static class Readouts
{
    /// <summary>The art of a currency.</summary>
    public static string ArtOf(CurrencyType currency) => currency == CurrencyType.Money ? "coin" : "blueprint";

    /// <summary>The player's coins or blueprints.</summary>
    /// <param name="onPlus">What a "+" beside them does; without it there is none.</param>
    public static Widget Balance(CurrencyType currency, Action? onPlus = null)
    {
        var amount = Label(out _, TextLook.Heading).With(new ValueUI { m_valueType = currency }).Growing();
        var counter = Row(Art(ArtOf(currency), 28, 28), amount).Spaced(10).Padded(new Edges(12, 0, 9, 0));
        if (onPlus is not null)
        {
            var plus = IconButton("plus", onPlus, size: 34, Surfaces.GreyButton);
            counter.AddChild(plus.Named($"more_{ArtOf(currency)}s").Anchored(Anchor.Center));
        }
        return counter.On(Surfaces.Glass).Tall(52).AtLeast(width: 150).AtMost(width: 240).Blocking();
    }

    /// <summary>The coins that a ride has paid in the last seconds. It takes no room while there are none.</summary>
    public static Widget EarnedToast()
    {
        var toast = new CurrenyChangeUI();
        var panel = Row(Art("coin", 26, 26), Label(out toast._text, TextLook.Heading.Colored(Palette.Green)))
            .Spaced(10)
            .Padded(16, 8)
            .On(Surfaces.Glass)
            .With(new Appear())
            .Hidden();
        return Stack(panel.As(out toast._panel)).With(toast);
    }

    public static Widget FrameRate()
    {
        var display = new FPSDisplay();
        var look = TextLook.Caption.Sized(12).Colored(Palette.MutedText.Faded(0.7f)).Aligned(TextAlign.End);
        return Label(out display.m_fpsText, look).With(new FPSCounter(), display).Sized(60, 16);
    }

    /// <summary>Keeps a widget that fills the screen clear of notches and rounded corners.</summary>
    public static Widget InSafeArea(this Widget widget) =>
        widget.With(new AddSafeArea { overflowLeft = true, overflowRight = true, overflowTop = true, overflowBottom = true });
}
