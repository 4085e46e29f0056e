/*
 * Makes the speed and signal gauges on a shared panel as tall as the cab's buttons. Nothing here
 * updates them: the labels and lamps go out into the HUD's fields.
 */
using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

/// <summary>The speed and the next signal.</summary>
internal static class Gauges
{
    private const float LampSize = 15;

    public static Widget Speed(DriverHud hud) => Gauge(Label(out hud.m_speedText, Figures(46)).Growing()).Wide(176);

    public static Widget Signal(DriverHud hud)
    {
        var head = Column(
            Lamp(Palette.Red, out hud.m_trafficRed),
            Lamp(Palette.Yellow, out hud.m_trafficYellow),
            Lamp(Palette.Green, out hud.m_trafficGreen));
        return Gauge(
                head.Spaced(3).Padded(5).On(Surfaces.Well with { Fill = Rgba.Black.Faded(0.7f) }).Anchored(Anchor.Center),
                Label(out hud.m_trafficText, Figures(32)).Growing())
            .Wide(176);
    }

    private static TextLook Figures(float size) =>
        new(new TextStyle(size, FontWeight.Bold, TextAlign.Center) { SizeTagUnit = 0.5f }, Palette.Text);

    private static Widget Gauge(params IEnumerable<Widget> content) =>
        Row(content).Spaced(6).Padded(14, 0).Tall(CabControls.Size).On(Surfaces.Glass);

    /// <summary>
    /// A faint disc of the colour stays in view, and the bright one with its halo lies over it,
    /// hidden. The caller gets only the bright one, so hiding it leaves an unlit lamp.
    /// </summary>
    private static Widget Lamp(Rgba color, out SceneObject lit)
    {
        var light = new Widget().On(new PanelSprite(color, LampSize) { Halo = color.Faded(0.85f), HaloSize = 10 });
        return Stack(light.Hidden().As(out lit)).On(new PanelSprite(color.Faded(0.16f), LampSize)).Sized(LampSize, LampSize);
    }
}
