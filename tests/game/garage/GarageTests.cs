/*
 * Buys, upgrades and repairs trains through the garage's buttons, with coins, blueprints or
 * watched ads. InGarage opens the page on a prepared save; the tests then press their way through
 * the item popups and compare the balance, the train's record, the stored preferences and the
 * texts on screen. The trains form a ring of three that starts at Ema-502, so one step back from
 * the start shows the last one, E-KM.
 */
using BlueLine.Content;
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;

namespace BlueLine.Tests.Game.Garage;

public sealed class GarageTests
{
    /// <summary>
    /// Looked up at each use, because the displayed train changes as the tests page through the
    /// garage.
    /// </summary>
    private static TrainData Shown => GarageManager.instance.DisplayedTrain.Record;

    [Fact]
    public void ATrainIsBoughtForCoinsAndStaysBought()
    {
        using var game = InGarage(() => Saves.Have(money: 3500));

        game.Press("garage_previous", "garage_purchase_button", "pay");
        Assert.Contains(game.ShownTexts, text => text.Contains("5,500"));
        Assert.Equal((3500, false), (game.Money, Shown.m_purchased));

        // Two steps back close the shortfall notice and the purchase popup. Two steps on then lead
        // from train 2 over 0 to train 1, which 3,500 coins can pay for, leaving 500.
        game.Press("back", "back", "garage_next", "garage_next", "garage_purchase_button");
        Assert.Contains("    - Buy it for 3,000 coins.", game.ShownTexts);
        game.Press("pay");
        Assert.True(game.CanPress("garage_upgrade_button"));
        Assert.False(game.CanPress("garage_purchase_button"));
        // A purchase must also take its popup out of the history, or the next step back would lead
        // to an item already sold.
        Assert.IsType<GarageTrainPage>(Assert.Single(BackButton.m_history));
        Assert.Empty(game.Errors);

        game.Relaunch();
        game.WaitForMenu();
        Assert.Equal(500, game.Money);
        Assert.Equal([true, true, false], PlayerData.instance.trainsData.Select(train => train.m_purchased));
    }

    [Theory]
    [InlineData("upgrade_speed", 7, 6200, 0)]
    [InlineData("upgrade_engine", 5, 2150, 0)]
    [InlineData("upgrade_brakes", 5, 2150, 0)]
    [InlineData("upgrade_wagons", 3, 0, 35)]
    public void AnUpgradeIsSoldStepByStepUpToItsCap(string item, int cap, int coins, int blueprints)
    {
        using var game = InGarage(() => Saves.Have(coins, blueprints));
        game.Press("garage_upgrade_button");

        // A train starts at level 1, so a cap of 7 takes six purchases. The save holds exactly
        // their total price, which is why both balances must end at zero.
        for (var level = 1; level < cap; level++)
            game.Press(item, "pay");

        Assert.Contains($"Level: {cap}/{cap}", game.ShownTexts);
        // The four caps allow 6 + 4 + 4 + 2 = 16 steps in all, so each step is worth 100 / 16 =
        // 6.25 percent. Engine level 5 gives 4 * 6.25 = 25.
        Assert.Contains($"Ema-502 ({(cap - 1) * 6.25:N0}%)", game.ShownTexts);
        Assert.False(game.CanPress(item));
        Assert.Equal((0, 0), (game.Money, game.Blueprints));
        Assert.Equal(cap, Prefs.GetInt($"gm_trains_ema-502_{item["upgrade_".Length..]}Level"));
        Assert.IsType<GarageUpgradePopup>(BackButton.m_history[^1]);
        var models = GarageManager.instance.DisplayedTrain.m_prefabs;
        // The wagon level picks the model, counted from 1: level 3 shows models[2] and hides the
        // others.
        Assert.Same(models[Shown.m_wagonsLevel - 1], Assert.Single(models, model => model.IsActive));
    }

    /// <summary>
    /// Coins are cut down and ads rounded up. At health 0.6f the worn share is just under 0.4, so
    /// 600 coins become 239.99 and then 239, while 4 ads become 1.6 and then 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 600, 4)]
    [InlineData(0.6f, 239, 2)]
    [InlineData(0.99f, 5, 1)]
    public void ARepairCostsTheWornShareOfTheFullPrice(float health, int coins, int ads)
    {
        using var game = InGarage(() =>
        {
            Saves.Have(money: 600);
            Saves.Wear(TrainIds.Ema502, engine: 0.5f, wheels: health);
        });

        game.Press("garage_repair_button");
        Assert.False(game.CanPress("repair_brakes"));
        game.Press("repair_wheels");
        Assert.Contains($"{coins} coins", game.ShownTexts);
        Assert.Contains($"<sprite=0> 0/{ads}", game.ShownTexts);
        game.Press("pay");

        Assert.Equal(600 - coins, game.Money);
        Assert.Equal(1, Prefs.GetFloat("gm_trains_ema-502_wheelsHealth"));
        // The train's figure is the mean of its three parts: engine 0.5, wheels 1 and brakes 1
        // give 2.5 / 3, or 83 percent.
        Assert.Contains("Ema-502 (83%)", game.ShownTexts);
        Assert.False(game.CanPress("repair_wheels"));
    }

    [Fact]
    public void WatchedAdsPayInPlaceOfCoinsOnceThereAreEnough()
    {
        var train = new ViewedAds("gm_trains_e-km_viewedAds");
        var speed = new ViewedAds("gm_trains_e-km_viewedAds_upgrade_speed");
        var repair = new ViewedAds("gm_trains_e-km_viewedAds_repair_engine");
        using var game = InGarage(() =>
        {
            Saves.Wear(TrainIds.Ekm, engine: 0.5f);
            Saves.Watch(train, ads: 20);
            Saves.Watch(speed, ads: 1);
            Saves.Watch(repair, ads: 2);
        });

        game.Press("garage_previous", "garage_purchase_button", "pay_ads");
        game.Press("garage_repair_button", "repair_engine", "pay_ads", "back");
        // The one stored ad pays for the first step only. The second attempt finds a count of 0,
        // so the level stays at 2.
        game.Press("garage_upgrade_button", "upgrade_speed", "pay_ads", "upgrade_speed", "pay_ads");

        Assert.Equal((true, 1f, 2), (Shown.m_purchased, Shown.m_engineHealth, Shown.m_speedLevel));
        // Upgrades and repairs use up their ads, but the count for buying the train stays at 20.
        Assert.Equal((20, 0, 0), (train.Count, speed.Count, repair.Count));
    }

    [Fact]
    public void EachTrainShowsTheFlagsOfItsCountries()
    {
        using var game = InGarage();
        var flags = GarageUI.instance.m_informationPopup.m_flags;

        // One row for each train, in the order in which the next button shows them.
        foreach (var expected in (bool[][])[[true, true, false], [true, true, true], [true, false, false]])
        {
            game.Press("garage_information_button");
            Assert.Equal(expected, flags.Select(flag => flag.IsActive));
            game.Press("close", "garage_next");
        }
    }

    [Fact]
    public void ClosingEverythingDoesNotLetTheItemPopupReopenItsList()
    {
        using var game = InGarage();
        game.Press("garage_upgrade_button", "upgrade_speed");

        // Stepping back from an item popup brings its list up again, so closing everything at once
        // must not trigger that step.
        GarageUI.instance.CloseAll();

        Assert.DoesNotContain(Director.FindAll<InterfaceElement>(), element => element is GaragePopup or GarageTrainPage);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame InGarage(Action? prepare = null)
    {
        var game = TestGame.InMenu(prepare: prepare);
        game.Press("menu_garage");
        return game;
    }
}
