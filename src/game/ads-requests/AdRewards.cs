namespace BlueLine.Game.AdsRequests;

/// <summary>What the store's two ads pay, before the income factor.</summary>
public static class AdRewards
{
    public const int Coins = 250;
    public const int Blueprints = 5;
}
