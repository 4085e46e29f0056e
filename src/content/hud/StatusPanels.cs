using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

/// <summary>The panels that come and go at the top of the screen: the station, the stop, the fares and a fine.</summary>
internal static class StatusPanels
{
    private static readonly TextLook s_figures = TextLook.Heading.Centered;
    private static readonly PanelSprite s_stop = new(Rgba.White, 12) { Border = Palette.Blue, BorderWidth = 6 };
    private static readonly PanelSprite s_alert = Surfaces.Glass with { Fill = Rgba.Hex(0xB3202A).Faded(0.95f) };

    // The top row has only the room that the banner leaves, so it is kept for the station's name, which can shrink.
    public static Widget Create(DriverHud hud) => Column(
            Stack(Station(hud).As(out hud.m_stationPart)).Tall(Pages.BarHeight),
            Panel(Icon("flag", 22, Palette.MutedText), Label(out hud.m_stopText, s_figures)).As(out hud.m_stopPart),
            Panel(Icon("people", 22, Palette.LightBlue), Label(out hud.m_passengersText, s_figures)).As(out hud.m_passengersPart),
            Panel(Icon("warning", 24), Label(out hud.m_fineText, s_figures), s_alert).As(out hud.m_finePart))
        .Spaced(8);

    private static Widget Station(DriverHud hud) =>
        Panel(new Widget().On(s_stop).Sized(22, 22), Label(out hud.m_stationText, TextLook.Title.Sized(25).Centered))
            .Tall(Pages.BarHeight)
            .AtMost(width: 328);

    private static Widget Panel(Widget icon, Widget text, Sprite? surface = null) =>
        Row(icon.Anchored(Anchor.Center), text.Growing())
            .Spaced(8)
            .Padded(16, 0)
            .Tall(44)
            .AtLeast(width: 190)
            .Anchored(Anchor.Center)
            .On(surface ?? Surfaces.Glass)
            .With(new Appear())
            .Hidden();
}
