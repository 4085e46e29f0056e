/*
 * Checks what loading makes of stored values: a new player's defaults, a relaunch, keys of an
 * older layout, missing marks and broken entries, and then the rules for changing balances. Most
 * tests write raw keys in the prepare step, which comes before the game loads its save, and read
 * the outcome through PlayerData and Prefs. Key names and number formats are therefore part of
 * what is tested.
 */
using BlueLine.Content;
using BlueLine.Game.Save;

namespace BlueLine.Tests.Game;

public sealed class SaveTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the instance that is current then.
    /// </summary>
    private static PlayerData Save => PlayerData.instance;

    [Fact]
    public void ANewPlayerOwnsThreeStationsAndOneTrainAndFindsTheProgressAfterARelaunch()
    {
        using var game = TestGame.Launch();
        game.WaitForMenu();
        Assert.Equal(PlayerData.m_stations.Take(3), Save.stationsData.Where(station => station.m_purchased).Select(s => s.m_id));
        Assert.Equal([true, false, false], Save.trainsData.Select(train => train.m_purchased));

        Save.IncreaseMoney(120);
        Save.trainsData[0].m_brakesHealth = 0.37f;
        Save.stationsData[1].m_collectTime = new DateTime(2024, 1, 1, 9, 5, 0);
        // The health and the collect time were assigned directly to the data, so they have to be
        // saved before the game closes.
        Save.SaveAllGameDataLocal();
        game.Relaunch();
        game.WaitForMenu();

        Assert.Equal((120, 0.37f), (game.Money, Save.trainsData[0].m_brakesHealth));
        // Stored as day, month, year, hour, minute and second, without leading zeros.
        Assert.Equal("1-1-2024-9-5-0", Prefs.GetString("gm_stations_kyiv-blue-02_collectTime"));
        Assert.Equal(new DateTime(2024, 1, 1, 9, 5, 0), Save.stationsData[1].m_collectTime);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnOldSaveMovesToTheCurrentKeys()
    {
        using var game = TestGame.Launch(prepare: () =>
        {
            Prefs.SetString("gm_social_userId", "null");
            // The old layout writes the station number without padding and ends in "purchase",
            // where the current one has two digits and "purchased". Number 4 becomes index 3.
            Prefs.SetInt("gm_stations_kyiv-blue-4_purchase", 1);
            Prefs.SetInt("gm_stations_kyiv-blue-4_vaultLevel", 3);
            // Any such number already has two digits, so here just the ending changes; the 7 still
            // counts as purchased.
            Prefs.SetInt("gm_stations_kyiv-blue-12_purchase", 7);
        });
        game.WaitForMenu();

        Assert.Equal((true, 3), (Save.stationsData[3].m_purchased, Save.stationsData[3].m_vaultLevel));
        Assert.True(Save.stationsData[11].m_purchased);
        // Checks the new ending under the old id as well, so that no half-moved key remains.
        Assert.All(["purchase", "purchased", "vaultLevel"], value => Assert.False(Prefs.Has($"gm_stations_kyiv-blue-4_{value}")));
        Assert.Equal(1, Prefs.GetInt("gm_version_save"));
    }

    [Theory]
    [InlineData("gm_version_save")]
    [InlineData("gm_social_userId")]
    public void ASaveThatLosesOneOfItsMarksLosesNothingElse(string mark)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            Saves.Have(money: 900);
            Saves.OwnStations(12);
            Saves.Drive(TrainIds.Ema502, wagonsLevel: 2);
            // Deleted last, so the mark is missing whatever the helpers above have written.
            Prefs.Delete(mark);
        });
        // Taking the player for a new one would show here as no money and three stations.
        Assert.Equal((900, 12, 2), (game.Money, Save.stationsData.Count(s => s.m_purchased), Save.trainsData[0].m_wagonsLevel));
    }

    [Fact]
    public void ValuesOutOfRangeOrOfTheWrongTypeAreBroughtBackAtLoad()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            Saves.OwnStations(0);
            Prefs.SetString("gm_general_money", "plenty");
            // The 31st of February does not exist, so loading falls back to the first day of 2021.
            Prefs.SetString("gm_gifts_dailyNext", "31-2-2024-0-0-0");
            Prefs.SetInt("gm_stations_kyiv-blue-01_rateLevel", -4);
            Prefs.SetInt("gm_trains_ema-502_purchased", 0);
            Prefs.SetInt("gm_trains_ema-502_speedLevel", 99);
            Prefs.SetFloat("gm_trains_ema-502_engineHealth", -2.5f);
            Prefs.SetInt("gm_trains_last", 8);
        });

        var (station, train) = (Save.stationsData[0], Save.trainsData[0]);
        Assert.Equal((0, new DateTime(2021, 1, 1)), (game.Money, Save.m_giftsData.m_dailyNext));
        // The first station is owned even though the save says none is, and a rate level of -4 is
        // raised to 1.
        Assert.Equal((true, 1), (station.m_purchased, station.m_rateLevel));
        // The first train is given back as well; speed 99 is lowered to 7 and health -2.5 raised
        // to 0.
        Assert.Equal((true, 7, 0f), (train.m_purchased, train.m_speedLevel, train.m_engineHealth));
        // There are three trains, so the stored index 8 points at none and is reset to the first.
        Assert.Equal(0, Prefs.GetInt("gm_trains_last"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyCoinsAreDoubledFinesStopAtZeroAndNegativeAmountsAreRefused()
    {
        using var game = TestGame.InMenu(prepare: () => Prefs.SetInt("gm_general_multiplyIncome", 1));
        var announced = 0;
        Save.OnMoneyAdded += amount => announced += amount;

        Save.IncreaseMoney(10);
        Save.AddMoney(2);
        Save.IncreaseBlueprints(3);
        Save.IncreaseMoney(-5);
        // Coins: (10 + 2) × 2 = 24. Blueprints stay at 3, the -5 is refused with an error, and the
        // event reports only AddMoney's amount, before doubling.
        Assert.Equal((24, 3, 2), (game.Money, game.Blueprints, announced));
        Assert.Equal(
            "[BlueLine.Game.Save.PlayerData/IncreaseMoney]: The amount in IncreaseMoney() can not be negative! " +
            "Check and fix your code! Amount: -5",
            Assert.Single(game.Errors));

        Save.RemoveMoney(100);
        Assert.Equal(0, game.Money);
        // Doubling this amount would overflow an int; the balance stops at the maximum instead.
        Save.IncreaseMoney(int.MaxValue);
        Assert.Equal(int.MaxValue, game.Money);
    }
}
