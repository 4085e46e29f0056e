using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Kit;

public static class Gauges
{
    private const float Thickness = 10;

    /// <summary>A row of pills, one for each level or step.</summary>
    /// <param name="marksNext">Picks out the first pill that is not lit: the one on offer.</param>
    public static Widget Pips(out Gauge gauge, Rgba? lit = null, Rgba? unlit = null, bool marksNext = false) => Row()
        .Spaced(4)
        .Justified(Align.Stretch)
        .Tall(Thickness)
        .With(gauge = new PipsGauge(lit ?? Palette.Blue, unlit ?? Palette.Groove, marksNext));

    public static Widget Bar(out Gauge gauge, Rgba color) => Bar(out gauge, _ => color);

    /// <summary>A bar that turns from green to yellow and red as it runs down.</summary>
    public static Widget HealthBar(out Gauge gauge) =>
        Bar(out gauge, health => health > 0.6f ? Palette.Green : health > 0.3f ? Palette.Yellow : Palette.Red);

    private static Widget Bar(out Gauge gauge, Func<float, Rgba> colorOf) => Stack(Picture(out var fill, Surfaces.Pill))
        .With(new Image(Surfaces.Pill) { Color = Palette.Groove }, gauge = new BarGauge(fill, colorOf))
        .Tall(Thickness);
}
