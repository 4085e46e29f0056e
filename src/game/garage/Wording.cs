using BlueLine.Game.Localization;
using BlueLine.Game.Save;

namespace BlueLine.Game.Garage;

/// <summary>How the menus write prices, levels and health.</summary>
public static class Wording
{
    private const string Bullet = "    - ";

    private static string _coinsText => Words.Of("coins");

    public static string Coins(int amount) => $"{amount} {_coinsText}";

    /// <summary>With the thousands set apart.</summary>
    public static string GroupedCoins(int amount) => $"{amount:N0} {_coinsText}";

    public static string CoinsPerHour(int amount) => $"{Coins(amount)} / {Words.Of("stations_info_hour")}";

    public static string Blueprints(int amount) => $"<sprite=0> {amount}";

    public static string AdProgress(ViewedAds viewed, int needed) => $"<sprite=0> {viewed.Count}/{needed}";

    /// <summary>The first of the two ways to unlock something.</summary>
    public static string CostAnswer(string key, int cost) => $"{Bullet}{Words.Of(key)} {GroupedCoins(cost)}.";

    /// <summary>The second of them.</summary>
    public static string AdsAnswer(string key, int ads) => Bullet + Words.Of(key, $"{ads}");

    public static string Level(string key, int level, int cap) => $"{Words.Of(key)}: {level}/{cap}";

    public static string Health(float health) => $"{Words.Of("garage_repair_health")}: {Percent(health)}";

    public static string Percent(float share) => $"{share * 100:N0}%";
}
