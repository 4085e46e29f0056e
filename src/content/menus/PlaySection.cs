/*
 * Builds the three pages on the way to a ride: the mode, the city and the train. Each method
 * creates its game-side page object, fills that object's fields through out arguments while the
 * widgets are composed, and attaches it to the finished page with With. The driver poster leads
 * from modes to cities and the Kyiv card from cities to trains, each closing the page it leaves.
 * On the last page the start button calls the page object's Select.
 */
using BlueLine.Game.Menus;
using static BlueLine.Content.Kit.Posters;

namespace BlueLine.Content.Menus;

/// <summary>The way to a ride: the mode, the city, the train.</summary>
public static class PlaySection
{
    private const float PosterWidth = 500;

    public static MenuSection Build() => new() { Pages = [Modes(), Cities(), Trains()] };

    private static Widget Modes()
    {
        // The page object comes first because the click handler and the out arguments below
        // already refer to it.
        var page = new PlayGamemodesPage();
        // Once the tutorial is complete, this prompt changes to the "again" text and stops being
        // the main one. The driver poster below uses the same test with the opposite isMain
        // values, so one poster of the two carries the main prompt in either state.
        var tutorial = Poster("modes/tutorial", "play_tutorial", PosterWidth, Either(
                PlayGamemodesPage.IsTutorialComplete,
                Prompt("play_tutorial_again", isMain: false),
                Prompt("play_tutorial_start", isMain: true)))
            .Clickable("play_tutorial", page.PlayTutorial);
        var driver = Poster("modes/driver", "play_driver", PosterWidth, Either(
                PlayGamemodesPage.IsTutorialComplete,
                Prompt("play_driver_start", isMain: true),
                Prompt("play_driver_start", isMain: false)))
            .Clickable("play_driver")
            .Giving(out page.m_driverButton)
            .Opens(InterfaceElements.PlayCitiesPage, closing: InterfaceElements.PlayGamemodesPage);
        // The lock panel comes after the poster in the stack, so it lies over it. Nothing here
        // hides it: the page object receives it as m_lockPanel and has to take it away.
        var lockable = Stack(driver, DriverLock().As(out page.m_lockPanel)).On(Surfaces.Sheet);
        return Page("play_modes_title", Shelf(tutorial, lockable)).With(page);
    }

    /// <summary>
    /// The cover takes its corner radius from the sheet it lies on, so that the corners keep
    /// matching if the sheet's radius changes. Blocking is there to keep presses from reaching the
    /// poster underneath.
    /// </summary>
    private static Widget DriverLock() => Column(
            Emblem("lock", 84, Palette.Text),
            Text("play_driver_locked", TextLook.Heading.Centered.Wrapping))
        .Spaced(16)
        .Padded(new Edges(40, 96, 40, 0))
        .On(new PanelSprite(Palette.Night.Faded(0.45f), Surfaces.Sheet.Radius))
        .Blocking();

    private static Widget Cities()
    {
        var page = new PlayCitiesPage();
        var owned = Label(out page.m_kyivUnlockedStationsText, TextLook.Heading.Sized(20));
        var kyiv = CityCard.Kyiv(
                Row(Icon("station", 22, Palette.LightBlue), owned).Spaced(8),
                Prompt("play_cities_choose", isMain: true).Inset(new Edges(0, 4, 0, 0)))
            .Clickable("play_kyiv")
            .Opens(InterfaceElements.PlayTrainsPage, closing: InterfaceElements.PlayCitiesPage);
        return Page("play_cities_title", kyiv).With(page);
    }

    private static Widget Trains()
    {
        var page = new PlayTrainsPage();
        // The name has a fixed width, so the arrows stay in place when a longer or shorter name is
        // shown.
        var chooser = Row(
            IconButton("left", page.DisplayPreviousTrain, 60, Surfaces.GreyButton).Named("play_previous"),
            Label(out page.m_nameText, TextLook.Title.Centered).Wide(240),
            IconButton("right", page.DisplayNextTrain, 60, Surfaces.GreyButton).Named("play_next"));
        var locked = Row(Icon("lock", 24, Palette.MutedText), Text("play_trains_locked", TextLook.Body.Sized(17)))
            .Justified(Align.Center)
            .Padded(16, 0)
            .On(Surfaces.Well);
        var start = MainButton("play_start", page.Select, icon: "play");
        // The start button and the locked notice share one cell of 340 by 60, so the bar keeps its
        // size whichever is seen. Neither starts hidden, and both are handed to the page object to
        // be switched.
        var bar = Row(chooser, Stack(start.As(out page.m_selectPart), locked.As(out page.m_lockedPart)).Sized(340, 60))
            .Spaced(28)
            .Padded(16)
            .On(Surfaces.Sheet)
            .Blocking();
        return ViewPage("play_trains_title", bar.Anchored(Anchor.Bottom)).With(page);
    }
}
