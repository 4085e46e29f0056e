using BlueLine.Game.Menus;
using BlueLine.Game.Settings;

namespace BlueLine.Content.Menus;

/// <summary>The rows of the settings pages. A row's control is named after the row's key.</summary>
public static class SettingControls
{
    private const float ControlWidth = 380;
    private const float KnobSize = 26;

    // Room for four names of steps side by side, the most that a slider has.
    private const float StepNameWidth = ControlWidth / 4;

    private static readonly PanelSprite s_track = new(Palette.Night, 4);
    private static readonly PanelSprite s_bar = new(Palette.Blue, 4);
    private static readonly PanelSprite s_knob = new(Palette.Text, KnobSize) { Halo = Palette.Blue.Faded(0.6f), HaloSize = 8 };
    private static readonly PanelSprite s_chosen = new(Palette.Slate, 9) { Border = Palette.Orange, BorderWidth = 1.5f };

    public static Widget Volume(string key, string icon, out Slider slider) =>
        Setting(key, icon, Track(key, out slider, highest: 1, wholeNumbers: false));

    /// <summary>A slider with a name under each of its steps. Their keys are the row's, with the step's number.</summary>
    /// <remarks>Every such slider has the same ends, however many steps it has, so that those of a page line up.</remarks>
    public static Widget Steps(string key, string icon, StoredLevel level, out Slider slider)
    {
        var count = level.Highest + 1;
        var names = Enumerable.Range(0, count)
            .Select(step => Text($"{key}_{step}", TextLook.Caption.Sized(14).Centered).Wide(StepNameWidth));
        var track = Track(key, out slider, level.Highest, wholeNumbers: true)
            .Inset(new Edges((StepNameWidth - KnobSize) / 2, 0));
        var betweenNames = (ControlWidth - count * StepNameWidth) / level.Highest;
        return Setting(key, icon, Column(track, Row(names).Spaced(betweenNames)).Spaced(0));
    }

    /// <summary>A switch, with the names of its two states side by side.</summary>
    public static Widget Choice(
        string key,
        string icon,
        out Switch toggle,
        string offKey = "settings_off",
        string onKey = "settings_on",
        bool isOnFirst = false)
    {
        toggle = new Switch();
        var off = Half(offKey, out toggle.m_falseText, out toggle.m_falseImage);
        var on = Half(onKey, out toggle.m_trueText, out toggle.m_trueImage);
        var halves = Row(isOnFirst ? [on, off] : [off, on]).Spaced(4).Padded(4).Justified(Align.Stretch).Tall(50);
        return Setting(key, icon, halves.On(Surfaces.Well).Clickable(key, toggle.OnClick).With(toggle));
    }

    private static Widget Setting(string key, string icon, Widget control) => Row(
            Emblem(icon),
            Explained(key, TextLook.Caption),
            control.Wide(ControlWidth).Anchored(Anchor.Center))
        .Spaced(18)
        .Padded(new Edges(16, 8, 20, 8))
        .AtLeast(height: 92)
        .On(Surfaces.Card);

    // The mark swallows clicks, so that pressing the half that is chosen already does not choose the other.
    private static Widget Half(string key, out Label text, out SceneObject mark) => Stack(
        new Widget().On(s_chosen).Blocking().As(out mark),
        Text(key, TextLook.Action.Sized(18)).Padded(8, 0).Giving(out text));

    private static Widget Track(string name, out Slider slider, float highest, bool wholeNumbers)
    {
        var knob = new Widget().On(s_knob).Sized(KnobSize, KnobSize).Anchored(Anchor.Left);
        var groove = Stack(Picture(out var bar, s_bar)).On(s_track).Tall(8).Inset(new Edges(KnobSize / 2, 0));
        slider = new Slider(0, highest) { Knob = knob, Bar = bar, WholeNumbers = wholeNumbers };
        return Stack(groove, knob).Named(name).Tall(38).With(slider);
    }
}
