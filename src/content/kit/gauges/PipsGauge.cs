/*
 * Shows a level as a row of pills, adding pills when a call needs more and hiding the surplus when
 * it needs fewer.
 */
using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Kit;

internal sealed class PipsGauge(Rgba lit, Rgba unlit, bool marksNext) : Gauge
{
    public override void Show(float value, float outOf = 1)
    {
        while (Owner.Children.Count < outOf)
            Owner.AddChild(new Widget("pip").On(Surfaces.Pill));
        foreach (var (index, pip) in Owner.Children.Index())
        {
            pip.SetActive(index < outOf);
            // For 2 out of 5, pills 0 and 1 are lit and pill 2 is orange if marksNext is set; a
            // fractional value matches no index and marks none.
            pip.Get<Image>().Color = index < value ? lit : marksNext && index == value ? Palette.Orange : unlit;
        }
    }
}
