/*
 * Takes pictures of the main page and of the play, gift, store, profile and settings pages behind
 * it. Each method starts a game of its own, mostly with a save written for the purpose, and then
 * presses its way from stop to stop. Within a method the order matters, because a stop begins on
 * the page that the last one left.
 */
using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using BlueLine.Game.Store;

namespace BlueLine.Playtest.Touring;

/// <summary>The main page and what it leads to, apart from the garage and the line map.</summary>
public static class MenuStops
{
    /// <summary>
    /// Launches directly where the other stops use InMenu, so that the privacy page is still there
    /// for the first picture. Accepting it uncovers the main page.
    /// </summary>
    public static void NewPlayer(Tour tour)
    {
        tour.Launch().WaitForMenu();
        tour.Shoot("privacy");
        tour.Shoot("main-new-player", "privacy_accept");
        tour.Shoot("play-modes-locked", "menu_drive");
    }

    public static void Play(Tour tour)
    {
        var game = tour.InMenu(() => Saves.Have(money: 1240, blueprints: 17));
        tour.Shoot("main");
        tour.Shoot("play-modes", "menu_drive");
        tour.Shoot("play-cities", "play_driver");
        tour.Shoot("play-trains", "play_kyiv");
        game.Press("play_next");
        // Gives the view time to settle on the next train before the picture.
        game.Advance(seconds: 2);
        tour.Shoot("play-trains-locked");
    }

    public static void Gifts(Tour tour)
    {
        tour.InMenu(() => Prefs.SetInt(GiftsData.DailyLevelKey, 4));
        tour.Shoot("gifts", "menu_gifts");
        tour.Shoot("gifts-daily", "gifts_daily");
        tour.Shoot("gifts-playtime", "back", "gifts_playtime");
    }

    public static void Store(Tour tour)
    {
        tour.InMenu(() =>
        {
            Saves.Have(money: 1_234_560, blueprints: 120);
            Prefs.SetFlag(GeneralData.RemoveAdsKey, true);
            Prefs.SetFlag(SocialNetworks.Key(SocialNetworks.Instagram), true);
        });
        tour.Shoot("store-money", "menu_store");
        tour.Shoot("store-blueprints", "store_blueprints");
        tour.Shoot("store-free", "store_free");
        tour.Shoot("store-special", "store_special");
    }

    public static void Profile(Tour tour)
    {
        // Written beforehand, so that the profile has figures to show.
        tour.InMenu(() =>
        {
            Prefs.SetInt(StatKeys.Stops, 412);
            Prefs.SetInt(StatKeys.Passengers, 12_345);
            Prefs.SetInt(StatKeys.Finish, 37);
            Prefs.SetInt(StatKeys.Distance, 318);
        });
        tour.Shoot("profile", "menu_profile");
    }

    public static void Settings(Tour tour)
    {
        tour.InMenu(() => StoredSettings.ControlType = ControlType.Realistic);
        tour.Shoot("settings", "menu_settings");
        // Each word names both the picture and the control, so it must match a "settings_"
        // control. Going back returns to the list that holds the next one.
        foreach (var topic in (string[])["general", "graphics", "gameplay", "language"])
        {
            tour.Shoot($"settings-{topic}", $"settings_{topic}");
            tour.Game.Press("back");
        }
    }
}
