/*
 * Builds the menu's first page: the logo, the drive button and a column of entries over a shade on
 * the left, with the special store's button at the bottom right. Buttons that lead to another page
 * go through Leaving, which opens the target and closes this page, while those for the stores call
 * GeneralUI. The tutorial pointer and the gift dot each hang on a condition, so they follow the
 * player's progress.
 */
using BlueLine.Game.Gifts;
using BlueLine.Game.Menus;

namespace BlueLine.Content.Menus;

public static class MainPage
{
    /// <summary>
    /// Shared by the logo, the drive button and the entries, so that their edges line up.
    /// </summary>
    private const float Width = 320;

    public static MenuSection Build(GeneralUI general)
    {
        var entries = Column(
                Entry("menu_garage", "train").Leaving(InterfaceElements.GarageTrainPage),
                Entry("menu_stations", "station").Leaving(InterfaceElements.StationsCitiesPage),
                Stack(Entry("menu_gifts", "gift").Leaving(InterfaceElements.GiftsMenuPage), GiftDot()),
                Entry("menu_store", "bag", general.OpenMoneyStore),
                Actions(
                    Minor("menu_profile", "user").Leaving(InterfaceElements.ProfileMainPage),
                    Minor("menu_settings", "settings").Leaving(InterfaceElements.SettingsMenuPage)))
            .Wide(Width);
        var menu = Column(
            Logo.Create(Width).Anchored(Anchor.Left).Inset(new Edges(0, 0, 0, 26)),
            Row(Drive().Leaving(InterfaceElements.PlayGamemodesPage), TutorialPointer()),
            entries.Anchored(Anchor.Left));
        var special = Minor("store_special", "star", general.OpenSpecialStore).Named("menu_special").Padded(18, 4);
        var page = Stack(
            new Widget().On(Surfaces.SideShade).Wide(680).Anchored(Align.Start, Align.Stretch),
            menu.Anchored(Anchor.Left).Inset(new Edges(52, 0)).With(new Appear()),
            special.Anchored(Anchor.BottomRight).Inset(Pages.Margin));
        // One GeneralMainPage goes both to the page and to GeneralUI, so the two refer to the same
        // object. Unlike the pages made by Pages, this one is not hidden at the start.
        return new MenuSection { Pages = [page.With(general.m_mainPage = new GeneralMainPage())] };
    }

    /// <summary>
    /// Only for buttons on this page, since it always names the main page as the one to close.
    /// </summary>
    private static Widget Leaving(this Widget button, InterfaceElements target) =>
        button.Opens(target, closing: InterfaceElements.GeneralMainPage);

    private static Widget Drive() => Row(
            Icon("play", 34, Palette.Ink),
            Text("menu_drive", TextLook.Title.Sized(32).Colored(Palette.Ink)))
        .Spaced(16)
        .Padded(22, 0)
        .Sized(Width, 84)
        .On(Surfaces.OrangeButton)
        .Clickable("menu_drive");

    private static Widget TutorialPointer()
    {
        var note = Row(Icon("left", 22, Palette.Ink), Text("menu_first_lesson", TextLook.Heading.Sized(18).Colored(Palette.Ink)))
            .Spaced(6)
            .Padded(new Edges(8, 10, 16, 10))
            .On(Surfaces.Glass with { Fill = Palette.Text });
        // The condition is passed as a function, not as its present result, so the note can go
        // once the tutorial is complete. Without a second widget, nothing takes its place.
        return Either(() => !PlayGamemodesPage.IsTutorialComplete(), note).Anchored(Anchor.Left);
    }

    private static Widget GiftDot()
    {
        // A radius of 7 on a widget of 14 by 14 makes a full circle.
        var light = new PanelSprite(Palette.Orange, 7) { Halo = Palette.Orange.Faded(0.6f), HaloSize = 7 };
        var dot = new Widget().On(light).Sized(14, 14);
        // Either gift being ready is enough. The pattern also fails when Live is null, so the dot
        // then stays away without an error.
        return Either(() => GiftsManager.Live is { IsDailyReady: true } or { IsPlaytimeReady: true }, dot)
            .Anchored(Anchor.Right)
            .Inset(new Edges(46, 0));
    }

    /// <summary>
    /// The action may be left out, as it is by the entries that get theirs from Leaving.
    /// </summary>
    private static Widget Entry(string key, string icon, Action? onClick = null) =>
        Row(Icon(icon, 28, Palette.LightBlue), Text(key, TextLook.Heading).Leading(), Icon("right", 18, Palette.MutedText))
            .Spaced(18)
            .Padded(new Edges(24, 0, 16, 0))
            .Tall(60)
            .On(Surfaces.Glass)
            .Clickable(key, onClick);

    private static Widget Minor(string key, string icon, Action? onClick = null) =>
        ButtonOf(key, Surfaces.Glass, onClick, Icon(icon, 20, Palette.MutedText), Text(key, TextLook.Action.Sized(17)))
            .Padded(10, 4);
}
