/*
 * Drives the store through its buttons, from saved values that a prepare step writes before the
 * menu comes up. Two of the tests then call StoreRewardsManager directly, so that the manager
 * itself has to refuse a second reward, not just a disabled button.
 */
using BlueLine.Game.Save;
using BlueLine.Game.Store;
using BlueLine.Platform;

namespace BlueLine.Tests.Game;

public sealed class StoreTests
{
    [Theory]
    [InlineData(false, 3000)]
    [InlineData(true, 6000)]
    public void BlueprintsAreExchangedOnlyWhileTheyLast(bool doubleIncome, int money)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            // One exchange costs 100 blueprints, so 199 is one short of two: the first leaves 99,
            // and the two direct calls below must take nothing.
            Saves.Have(money: 0, blueprints: 199);
            Prefs.SetFlag(GeneralData.MultiplyIncomeKey, doubleIncome);
        });

        game.Press("menu_store", "exchange-3");
        Assert.False(game.CanPress("exchange-3"));
        StoreRewardsManager.instance.Exchange("exchange-3");
        StoreRewardsManager.instance.Exchange("exchange-6");

        Assert.Equal((money, 99), (game.Money, game.Blueprints));
        game.Press("store_special");
        Assert.Equal(doubleIncome, game.ShownTexts.Contains("Active"));
    }

    [Fact]
    public void TheSpecialPageSellsNothingAndShowsAFlagOnlyWhenItIsOne()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            // Only a stored 1 counts as set, so the 2 below must leave its lock hidden although it
            // is not zero.
            Prefs.SetInt(GeneralData.RemoveAdsKey, 1);
            Prefs.SetInt(GeneralData.MultiplyIncomeKey, 2);
        });

        game.Press("menu_store", "store_special");

        var page = StoreUI.instance.m_specialPage;
        Assert.Equal((true, false), (page.m_removeAdsLock.IsActive, page.m_multiplyIncomeLock.IsActive));
        Assert.Equal(
            ["back", "store_blueprints", "store_free", "store_money", "store_special"],
            Hands.ReachableControls().Select(control => control.Owner.Name).Order());
    }

    [Fact]
    public void FollowingPaysAndOpensThePageOnce()
    {
        using var game = TestGame.InMenu(
            prepare: () => PlatformServices.Addresses = new() { Youtube = "https://example.org/videos" });

        game.Press("menu_store", "store_free", "follow_youtube");
        Assert.False(game.CanPress("follow_youtube"));
        game.Relaunch();
        game.WaitForMenu();
        // Asking past the spent button, after a relaunch, shows that the payment was stored: still
        // 100 coins and one opened address.
        StoreRewardsManager.instance.Subscribe("youtube");

        Assert.Equal(100, game.Money);
        Assert.Equal([new Uri("https://example.org/videos")], game.Host.OpenedAddresses);
    }
}
