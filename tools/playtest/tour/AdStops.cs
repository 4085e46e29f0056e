/*
 * Takes pictures of the rewarded ad, the posters with their debugger, and the banner in the cab.
 * Each method starts from the menu, and its stops rely on what the one before left open.
 */
using BlueLine.Content.Ads;
using BlueLine.Game.Hud;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Touring;

/// <summary>The screens of the local ad network.</summary>
public static class AdStops
{
    public static void Posters(Tour tour)
    {
        var game = tour.InMenu();
        game.WaitForServices();
        game.Press("menu_store");
        game.Press("watch_money");
        game.Advance(seconds: 2);
        tour.Shoot("ad-rewarded");
        game.Advance(seconds: 4);

        ApplicationManager.LoadScene(SceneNames.Main);
        game.AdvanceUntil(() => game.CanPress("ad_close"));
        // The poster is pressed before each picture, so the numbers count presses and not places
        // in Poster.All.
        for (var number = 1; number <= Poster.All.Count; number++)
            tour.Shoot($"ad-poster-{number}", "poster");
        tour.Shoot("ad-debugger", "ad_info");
    }

    public static void Banner(Tour tour)
    {
        var game = tour.InMenu(() => Saves.DriveWith(ControlType.Simple)).JumpTo(SceneNames.Game);
        game.Driver.DriveUntil(() => game.Driver.MetresToMark < 60);
        for (var number = 1; number <= Tip.All.Count; number++)
            tour.Shoot($"ad-banner-{number}", "banner");
        // Opened directly, so that no ride has to be finished first.
        GameUI.instance.OpenFinishPopup();
        tour.Shoot("ad-banner-finish");
    }
}
