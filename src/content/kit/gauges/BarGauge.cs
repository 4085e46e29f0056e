using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Kit;

/// <param name="colorOf">The bar's colour for the share that is filled.</param>
internal sealed class BarGauge(Image fill, Func<float, Rgba> colorOf) : Gauge
{
    public override void Show(float value, float outOf = 1)
    {
        fill.Fill = outOf > 0 ? value / outOf : 1;
        fill.Color = colorOf(fill.Fill);
    }
}
