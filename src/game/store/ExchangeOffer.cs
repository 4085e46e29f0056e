/*
 * Lists the exchanges that StoreRewardsManager finds by Action; each gives 30 coins per blueprint,
 * so 50 blueprints bring 1500.
 */
namespace BlueLine.Game.Store;

/// <summary>Coins for blueprints.</summary>
public sealed record ExchangeOffer(string Action, int Blueprints, int Money)
{
    public static IReadOnlyList<ExchangeOffer> All { get; } =
    [
        new("exchange-1", 10, 300),
        new("exchange-2", 50, 1500),
        new("exchange-3", 100, 3000),
        new("exchange-4", 250, 7500),
        new("exchange-5", 500, 15000),
    ];
}
