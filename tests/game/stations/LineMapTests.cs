/*
 * Checks the map of stations: how vaults fill, how stations are bought in order, how income is
 * collected, how upgrades end at their cap and how the map is dragged. OnMap launches the game
 * with a prepared save and opens the map, and the tests then press buttons by name and read the
 * shown texts. Income follows from the time since the last collection, so tests set that time in
 * the save or move the host's clock.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.Stations;

namespace BlueLine.Tests.Game.Stations;

public sealed class LineMapTests
{
    private const string First = "kyiv-blue-01", Second = "kyiv-blue-02", Third = "kyiv-blue-03", Fourth = "kyiv-blue-04";

    /// <summary>
    /// A rate level gives 10 coins an hour and a vault level holds 20. So 90 minutes at rate 1 give
    /// 15, 180 minutes give 30 but stop at 20, and 100 minutes at rate 10 give 166.67, cut to 166.
    /// A time in the future counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 90, "15/20")]
    [InlineData(1, 1, 180, "20/20")]
    [InlineData(1, 1, 5, "0/20")]
    [InlineData(1, 1, -60, "0/20")]
    [InlineData(20, 10, 100, "166/400")]
    public void AVaultFillsAtItsRateUpToItsSize(int vault, int rate, int minutes, string expected)
    {
        using var game = OnMap(() => Saves.Develop(First, vault, rate, Clock.Now.AddMinutes(-minutes)));

        Assert.Contains($"Heroiv Dnipra\n<size=30>{expected} coins</size>", game.ShownTexts);
    }

    [Fact]
    public void StationsAreBoughtInOrderAndEarnFromThenOn()
    {
        using var game = OnMap(() => Saves.Have(money: 400));

        // Neither station is next in line, so pressing it brings up the popup for locked stations
        // under its name and not an offer.
        foreach (var (id, name) in ((string, string)[])[("kyiv-blue-18", "Teremky"), ("kyiv-blue-05", "Tarasa Shevchenka")])
        {
            game.Press(id);
            Assert.Equal(name, Assert.IsType<StationsLockedPopup>(BackButton.m_history[^1]).m_headerText.Text);
            game.Press("close", "locate");
        }

        game.Press(Fourth, "pay");
        Assert.Contains("Pochaina\n<size=30>0/20 coins</size>", game.ShownTexts);
        // The new station earns from the moment of purchase: 31 minutes at 10 coins an hour are
        // 5.17, shown as 5.
        game.Host.Now += TimeSpan.FromMinutes(31);
        game.Advance(seconds: 1.1);
        Assert.Contains("Pochaina\n<size=30>5/20 coins</size>", game.ShownTexts);

        game.Press("kyiv-blue-05", "pay");
        Assert.IsType<NotEnoughUI>(BackButton.m_history[^1]);
        Assert.Empty(game.Errors);

        game.Relaunch();
        game.WaitForMenu();
        game.Press("menu_stations");
        Assert.Contains("Stations open: 4/18", game.ShownTexts);
        // The fourth station took 300 of the 400 coins. The refused purchase took none, and both
        // facts outlast the relaunch.
        Assert.Equal(100, game.Money);
    }

    [Fact]
    public void CollectingPaysOnceAndLeavesTheClockOfAnEmptyVaultRunning()
    {
        using var game = OnMap(() =>
        {
            // The three vaults hold 5, 0 and 12 whole coins, from 31, 5 and 73 minutes at 10 an
            // hour.
            Saves.Develop(First, vault: 1, rate: 1, Clock.Now.AddMinutes(-31));
            Saves.Develop(Second, vault: 1, rate: 1, Clock.Now.AddMinutes(-5));
            Saves.Develop(Third, vault: 1, rate: 1, Clock.Now.AddMinutes(-73));
        });

        // The second press finds an empty vault and must pay nothing, so the sum stays at 5.
        game.Press(First, "stations_collect_button", "stations_collect_button");
        Assert.Equal(5, game.Money);
        Assert.Contains("0 / 20 coins", game.ShownTexts);

        game.Press("close", "stations_collect_all");
        Assert.Contains(game.ShownTexts, text => text.Contains("<b>12</b>") && text.Contains("<b>3</b>"));
        game.Press("stations_collect_button");
        Assert.Equal(17, game.Money);
        Assert.IsType<StationsKyivPage>(BackButton.m_history[^1]);

        game.Relaunch(whileClosed: () => game.Host.Now += TimeSpan.FromMinutes(2));
        game.WaitForMenu();
        // The second station had 5 minutes when everything was collected and now has 7, which make
        // 1.17 coins. Had collecting restarted its clock, 2 minutes would make 0.33 and show 0.
        Assert.Equal([0, 1, 0], MapManager.instance.OwnedStations.Select(station => station.Income));
    }

    /// <summary>
    /// Both rows start two levels below the cap. An ad gives the first level, and the second is
    /// paid with all the coins or blueprints there are, so both amounts must end at zero.
    /// </summary>
    [Theory]
    [InlineData("vault", 20, 500, 0, "Level: 19/20 (380 + 20 coins)")]
    [InlineData("rate", 10, 0, 10, "Level: 9/10 (90 coins / hour + 10 coins / hour)")]
    public void AnUpgradeStaysOnOfferUntilItsCap(string subject, int cap, int coins, int blueprints, string lastOffer)
    {
        var ads = new ViewedAds($"gm_stations_{Second}_viewedAds_{subject}");
        using var game = OnMap(() =>
        {
            Saves.Have(coins, blueprints);
            Saves.Develop(Second, vault: 18, rate: 8, Clock.Now);
            // One ad is counted beforehand, so the single pay_ads below completes the set. The
            // count then starts again, as the text 0/1 shows.
            Saves.Watch(ads, 1);
        });

        game.Press(Second, "stations_upgrade_button", $"upgrade_{subject}", "pay_ads");
        Assert.Contains(lastOffer, game.ShownTexts);
        Assert.Contains("<sprite=0> 0/1", game.ShownTexts);
        game.Press("pay");

        Assert.Equal((0, 0, cap), (game.Money, game.Blueprints, Prefs.GetInt($"gm_stations_{Second}_{subject}Level")));
        Assert.IsType<StationsUpgradePopup>(BackButton.m_history[^1]);
        // At the cap the popup stays open, but its upgrade button can no longer be pressed.
        Assert.False(game.CanPress($"upgrade_{subject}"));
        game.Press("back", "back", "back", "back");
        Assert.True(game.CanPress("menu_garage"));
    }

    [Fact]
    public void TheMapIsDraggedBothWaysWithoutPressingAStationAndCanBePutBack()
    {
        using var game = OnMap();
        var stop = MapManager.instance.m_stations[2].m_stationImage.Widget;
        // Positions are only up to date after a layout, so one is run before each reading of the
        // rectangle.
        Canvases.LayOut();
        var home = stop.Rect.Center;

        // The drag begins on the station itself and moves along both axes, where a mere press
        // would have opened it.
        game.Drag(home, home + new Vector2(200, -100));
        Canvases.LayOut();
        Assert.Equal(home + new Vector2(200, -100), stop.Rect.Center);

        game.Press("locate");
        Canvases.LayOut();
        Assert.Equal(home, stop.Rect.Center);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. The preparation shapes the save
    /// before the menu is up.
    /// </summary>
    private static TestGame OnMap(Action? prepare = null)
    {
        var game = TestGame.InMenu(prepare: prepare);
        game.Press("menu_stations", "stations_kyiv");
        return game;
    }
}
