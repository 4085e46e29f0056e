/*
 * Launches a game on one of four kinds of save: nothing written, a returning player, a rich one,
 * or one close to the caps. The kinds build on each other, as NearlyMaxed calls Rich and Rich
 * calls ReturningPlayer, so the later writes must stay after the earlier. All the choices draw on
 * the Random that is passed in.
 */
using BlueLine.Content;
using BlueLine.Game.Save;
using BlueLine.Platform;

namespace BlueLine.Playtest.Monkeying;

/// <summary>The players that a monkey can begin as.</summary>
internal static class StartingSaves
{
    private const string Page = "https://example.org/";

    public static TestGame LaunchAny(Random whims)
    {
        var write = whims.AnyOf<Action?>(null, Saves.ReturningPlayer, () => Rich(whims), () => NearlyMaxed(whims));
        // Null plus a delegate is that delegate, so the addresses are set last even when no save
        // is written.
        return TestGame.Launch(whims.Next(), write + (() => SetAddresses(whims)));
    }

    /// <summary>Gives every other launch pages to open, which also brings the request for a review.</summary>
    public static void SetAddresses(Random whims)
    {
        if (whims.OneIn(2))
            PlatformServices.Addresses = new() { ReviewPage = Page, PrivacyPage = Page, Discord = Page, ProblemReport = Page };
    }

    private static void Rich(Random whims)
    {
        Saves.ReturningPlayer();
        // With int.MaxValue, an unguarded addition would wrap below zero, which the watchdog
        // reports.
        Saves.Have(money: whims.AnyOf(5000, 1_000_000, int.MaxValue), blueprints: whims.AnyOf(30, 10_000, int.MaxValue));
        Saves.OwnStations(whims.Next(1, 5));
        Prefs.SetInt(StatKeys.Finish, whims.Next(4));
    }

    private static void NearlyMaxed(Random whims)
    {
        Rich(whims);
        Saves.OwnStations(whims.AnyOf(2, OneShortOf(PlayerData.m_stations.Count)));
        // Levels count from zero, so the top one is DailySteps - 1. The watchdog already complains
        // at DailySteps.
        Prefs.SetInt(GiftsData.DailyLevelKey, OneShortOf(GiftsData.DailySteps - 1));
        var collected = Clock.Now.AddHours(-3);
        foreach (var id in PlayerData.m_stations)
            Saves.Develop(id, OneShortOf(StationData.MaxVaultLevel), OneShortOf(StationData.MaxRateLevel), collected);

        foreach (var id in TrainIds.All.Take(OneShortOf(TrainIds.All.Count)))
        {
            Saves.Drive(id);
            Saves.Wear(id, whims.NextSingle(), whims.NextSingle(), wheels: 0);
            Saves.Upgrade(
                id,
                OneShortOf(TrainData.MaxSpeedLevel),
                OneShortOf(TrainData.MaxEngineLevel),
                OneShortOf(TrainData.MaxBrakesLevel),
                OneShortOf(TrainData.MaxWagonsLevel));
        }
        Saves.Watch(ViewedAds.ForTrain(TrainIds.Ekm), ads: 19);

        // Drawn anew at each call: a cap of 10 gives 10 one time in four and otherwise 9, a single
        // step away.
        int OneShortOf(int cap) => whims.OneIn(4) ? cap : cap - 1;
    }
}
