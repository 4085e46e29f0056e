/*
 * Brings up leaderboards, achievements, store prompts, toasts and start-up popups, and photographs
 * them over the menu. Each public stop launches its own game, then either presses menu buttons or
 * calls the game's and platform's classes directly to raise a screen. Records also relies on
 * MakeACareer for something to show.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.GameService;
using BlueLine.Platform.Storefront;

namespace BlueLine.Playtest.Touring;

/// <summary>The screens, prompts and toasts of the local services.</summary>
public static class ServiceStops
{
    public static void Records(Tour tour)
    {
        var game = tour.InMenu();
        tour.Shoot("leaderboards-empty", "menu_profile", "profile_leaderboards");
        game.Press("service_close");
        game.WaitForServices();
        // Comes after the empty leaderboards have been shot and the services have been waited for;
        // made any earlier, the career could spoil the empty picture.
        MakeACareer();
        tour.Shoot("toast-achievement");

        // The toasts come one after another.
        game.Advance(seconds: 90);
        game.Press("profile_achievements");
        // Several achievements can share a group, so Distinct keeps a group from being opened and
        // shot more than once.
        foreach (var group in GameCatalogue.Shipped.Achievements.Select(achievement => achievement.Group).Distinct())
            tour.Shoot($"achievements-{group}", $"achievements_{group}");
        game.Press("service_close");
        game.AdvancePastAds(() => game.CanPress("profile_leaderboards"));
        tour.Shoot("leaderboards", "profile_leaderboards");
    }

    public static void Messages(Tour tour)
    {
        var game = tour.InMenu();
        foreach (var question in Enum.GetValues<StoreQuestion>())
        {
            PlatformServices.Screens!.Ask(question);
            tour.Shoot($"prompt-{question}".ToLowerInvariant());
            // Closes this prompt before the loop asks the next question.
            game.Press("prompt_decline");
        }

        var (title, text) = (Words.Of("notification_reward_title_1"), Words.Of("notification_reward_text_1"));
        NotificationsManager.Send(title, text, delay: 0, NotificationFormat.DailyReward);
        game.Advance(seconds: 1);
        tour.Shoot("toast-reminder");
        // Gives the reminder time to go before the next toast is raised for its own picture.
        game.Advance(seconds: 5);
        PrivacyPolicy.OpenPage();
        tour.Shoot("toast-no-address");
    }

    public static void FailedStart(Tour tour)
    {
        tour.InMenu();
        SplashController.OpenLoginPopup();
        tour.Shoot("sign-in-failed");
        SplashController.OpenErrorPopup();
        SplashController.CloseLoginPopup();
        tour.Shoot("start-failed");
    }

    /// <summary>
    /// Raises progress through the game's own controllers instead of preparing a save, so a game
    /// must already be running. The leaderboards are updated last, once the counters have grown.
    /// </summary>
    private static void MakeACareer()
    {
        var counters = AchievmentController.Instance;
        counters.IncrementPassengers(1340);
        counters.IncrementStops(61);
        counters.IncrementGreen(540);
        counters.IncrementRed(4);
        counters.IncrementFinish(23);
        counters.IncrementRepair(7);
        counters.UnlockAchievement("achievementEMA50250");
        counters.UnlockAchievement("achievementEMA502100");
        foreach (var leaderboard in SocialManager.m_leaderboards.Values)
            SocialManager.UpdateLeaderboard(leaderboard.m_type);
    }
}
