/*
 * Fills the store's two currency tabs with offers that are paid for by watching ads or, for coins,
 * by giving up blueprints. Money and Blueprints share the Offer card and differ in the button they
 * put on it. The buttons call the StoreRewardsManagerProxy with a string that says which offer was
 * pressed.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Save;
using BlueLine.Game.Store;

namespace BlueLine.Content.Menus;

/// <summary>The store's tabs for coins and for blueprints.</summary>
public static class StoreOffers
{
    /// <summary>
    /// The ad offer comes first, followed by the exchange offers in the order of their list, so a
    /// new entry in that list gets a card without a change here.
    /// </summary>
    public static Widget Money(StoreRewardsManagerProxy offers) => Grid(3,
    [
        Offer(CurrencyType.Money, AdRewards.Coins, artWidth: 148, Watch(offers, "money")),
        .. ExchangeOffer.All.Select(offer => Offer(CurrencyType.Money, offer.Money, artWidth: 148, Exchange(offers, offer))),
    ]);

    public static Widget Blueprints(StoreRewardsManagerProxy offers) => Row(
            Offer(CurrencyType.Blueprints, AdRewards.Blueprints, artWidth: 480, Watch(offers, "blueprints")).Padded(24),
            Column(
                    Fact("store_blueprints_rides", "flag"),
                    Fact("store_blueprints_gifts", "gift"),
                    Fact("store_blueprints_use", "train"))
                .Justified(Align.Stretch))
        .Justified(Align.Stretch);

    private static Widget Offer(CurrencyType currency, int amount, float artWidth, Widget button) => Column(
            RewardArt.Pile(currency, amount, artWidth),
            RewardArt.Amount(currency, amount, TextLook.Title),
            button)
        .Spaced(8)
        .Padded(new Edges(16, 12, 16, 16))
        .On(Surfaces.Showcase);

    /// <summary>
    /// The action goes both to the handler and into the button's name, "watch_money" or
    /// "watch_blueprints", as the two share one text key.
    /// </summary>
    private static Widget Watch(StoreRewardsManagerProxy offers, string action) =>
        MainButton("store_watch", () => offers.WatchAds(action), icon: "video").Named($"watch_{action}");

    /// <summary>
    /// Makes two versions of the button, and Either shows the one that fits the player's
    /// blueprints. The grey one has no handler and is not interactable, so it cannot start an
    /// exchange.
    /// </summary>
    private static Widget Exchange(StoreRewardsManagerProxy offers, ExchangeOffer offer)
    {
        var tooDear = ButtonOf(offer.Action, Surfaces.GreyButton, null, Price());
        tooDear.Get<Button>().Interactable = false;
        var affordable = ButtonOf(offer.Action, Surfaces.BlueButton, () => offers.Exchange(offer.Action), Price());
        // The condition is passed as a function and not as a result, so it is not fixed to the
        // balance at the time of building.
        return Either(() => StoreRewardsManager.CanPay(offer.Blueprints), affordable, tooDear);

        // A local function, because each of the two buttons needs a price widget of its own.
        Widget Price() => Text("store_exchange", $"<sprite=0> {offer.Blueprints:N0}", TextLook.Action.WithArt("blueprint"));
    }

    private static Widget Fact(string key, string icon) => Row(Emblem(icon, 72), Explained(key, TextLook.Body.Sized(17)))
        .Spaced(20)
        .Padded(24, 12)
        .On(Surfaces.Card);
}
