/*
 * Builds the strip for a banner ad unit and changes the tip on it. Build attaches one component to
 * the strip, and waking, a click and the frame clock all lead to Turn, which replaces the row of
 * icon and text. The rotation comes from the caller, so its place in the list does not belong to
 * one banner.
 */
using BlueLine.Platform.AdNetwork;

namespace BlueLine.Content.Ads;

/// <summary>The banner: a strip with a driving tip, which changes now and then, and when it is clicked.</summary>
internal sealed class BannerScreen(Rotation<Tip> tips) : Component
{
    private const float UnitsPerPoint = 1.5f;
    private const float SecondsPerTip = 30;

    /// <summary>Leaves the corners of the screen to the buttons that sit in them.</summary>
    private static readonly Edges s_margin = new(Margin + BarHeight + 12, Margin);

    private Widget? _face;
    private double _nextTipAt;

    public static Widget Build(LocalAdUnit unit, Rotation<Tip> tips)
    {
        var banner = new BannerScreen(tips);
        // The delegates are joined in order, so a click first changes the tip and then reports to
        // the ad unit.
        var strip = Stack()
            .On(Surfaces.Glass)
            .Sized(unit.Width * UnitsPerPoint, BarHeight)
            .Anchored(AnchorOf(unit.Position))
            .Inset(s_margin)
            .Clickable("banner", (Action)banner.Turn + unit.Click)
            .With(banner);
        return Screen(Layer.Banner, Stack(strip).InSafeArea());
    }

    protected override void OnWake() => Turn();

    protected override void OnFrame()
    {
        if (Clock.Time >= _nextTipAt)
            Turn();
    }

    private static Anchor AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Anchor.TopLeft,
        BannerPosition.TopCenter => Anchor.Top,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };

    private void Turn()
    {
        var tip = tips.Next();
        // Counted from this turn, also after a click: a click at 100 puts the next change at 130,
        // whatever was due before.
        _nextTipAt = Clock.Time + SecondsPerTip;
        _face?.Destroy();
        var text = Text(tip.Key, TextLook.Caption.Colored(Palette.SoftText).Wrapping).Growing();
        _face = Owner.AddChild(Row(Icon(tip.Icon, 24, Palette.LightBlue), text).Padded(14, 4).With(new Appear(seconds: 0.4f)));
    }
}
