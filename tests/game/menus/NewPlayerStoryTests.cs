/*
 * Follows one new player from the first launch through gifts, stations, an upgrade and a repair to
 * a relaunch, checking the balance along the way. The steps build on each other: a changed price
 * or reward shifts every sum after it.
 */
using BlueLine.Content;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;

namespace BlueLine.Tests.Game.Menus;

public sealed class NewPlayerStoryTests
{
    /// <summary>
    /// Read through the instance each time, so that it also gives the current record after a
    /// relaunch.
    /// </summary>
    private static TrainData Train => PlayerData.instance.m_trainsData[TrainIds.Ema502];

    [Fact]
    public void ANewPlayerEarnsSpendsAndFindsItAllAgain()
    {
        using var game = TestGame.Launch();
        game.WaitForMenu();
        game.Press("privacy_accept", "menu_gifts", "gifts_daily", "daily_0");
        Assert.Equal(50, game.Money);

        Unwind(game);
        game.Press("menu_stations", "stations_kyiv", "kyiv-blue-04", "pay");
        Assert.True(game.CanPress("notenough_store"));

        // Three stations fill their vaults with 20 coins each between visits.
        for (var visit = 0; visit < 10; visit++)
        {
            Unwind(game);
            game.Host.Now += TimeSpan.FromHours(3);
            game.Press("menu_stations", "stations_kyiv", "stations_collect_all", "stations_collect_button");
        }
        // 50 from the gift and ten visits of 3 * 20 make 650. The station and the upgrade then
        // take 500 of it.
        Assert.Equal(650, game.Money);

        game.Press("kyiv-blue-04", "pay");
        Unwind(game);
        game.Press("menu_garage", "garage_upgrade_button", "upgrade_speed", "pay");
        Assert.Equal(150, game.Money);

        // A quarter worn at a full price of 600 costs exactly the 150 coins that are left.
        Train.m_brakesHealth = 0.75f;
        Unwind(game);
        game.Press("menu_garage", "garage_repair_button", "repair_brakes", "pay");
        Assert.Equal(0, game.Money);

        game.Relaunch();
        game.WaitForMenu();

        Assert.Equal((0, 2, 1f), (game.Money, Train.m_speedLevel, Train.m_brakesHealth));
        Assert.Equal(4, PlayerData.instance.stationsData.Count(station => station.m_purchased));
        // No time has passed since the last collection, so the vaults give nothing.
        game.Press("menu_stations", "stations_kyiv", "stations_collect_all", "stations_collect_button");
        Assert.Equal(0, game.Money);

        Unwind(game);
        game.Press("menu_gifts", "gifts_daily", "daily_0");
        // The first gift was taken before the relaunch and must not pay again. The second is due,
        // since the visits took 30 hours.
        Assert.Equal(0, game.Money);
        game.Press("daily_1");
        Assert.Equal(75, game.Money);
        Assert.Empty(game.Errors);
    }

    private static void Unwind(TestGame game)
    {
        // The count is read once, because the history shrinks with every step.
        for (var steps = BackButton.m_history.Count; steps > 0; steps--)
            game.Tap(Key.Escape);
    }
}
