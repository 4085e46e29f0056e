using BlueLine.Game.Menus;

namespace BlueLine.Content.Menus;

public static class MainPage
{
    private const float Width = 320;

    public static MenuSection Build(GeneralUI general)
    {
        var entries = Column(
            Logo.Create(Width).Inset(new Edges(0, 0, 0, 26)),
            Drive().Leaving(InterfaceElements.PlayGamemodesPage),
            Entry("menu_garage", "train").Leaving(InterfaceElements.GarageTrainPage),
            Entry("menu_stations", "station").Leaving(InterfaceElements.StationsCitiesPage),
            Entry("menu_gifts", "gift").Leaving(InterfaceElements.GiftsMenuPage),
            Entry("menu_store", "bag", general.OpenMoneyStore),
            Actions(
                Minor("menu_profile", "user").Leaving(InterfaceElements.ProfileMainPage),
                Minor("menu_settings", "settings").Leaving(InterfaceElements.SettingsMenuPage)));
        var page = Stack(
            new Widget().On(Surfaces.SideShade).Wide(640).Anchored(Align.Start, Align.Stretch),
            entries.Wide(Width).Anchored(Anchor.Left).Inset(new Edges(52, 0)).With(new Appear()));
        return new MenuSection { Pages = [page.With(general.m_mainPage = new GeneralMainPage())] };
    }

    private static Widget Leaving(this Widget button, InterfaceElements target) =>
        button.Opens(target, closing: InterfaceElements.GeneralMainPage);

    private static Widget Drive() => Row(Icon("play", 34, Palette.Ink), Text("menu_drive", TextLook.Title.Sized(32).Colored(Palette.Ink)))
        .Spaced(16)
        .Padded(22, 0)
        .Tall(84)
        .On(Surfaces.OrangeButton)
        .Clickable("menu_drive");

    private static Widget Entry(string key, string icon, Action? onClick = null) =>
        Row(Icon(icon, 28, Palette.LightBlue), Text(key, TextLook.Heading).Growing(), Icon("right", 18, Palette.MutedText))
            .Spaced(18)
            .Padded(new Edges(24, 0, 16, 0))
            .Tall(60)
            .On(Surfaces.Glass)
            .Clickable(key, onClick);

    private static Widget Minor(string key, string icon) =>
        ButtonOf(key, Surfaces.Glass, null, Icon(icon, 20, Palette.MutedText), Text(key, TextLook.Action.Sized(17))).Padded(10, 4);
}
