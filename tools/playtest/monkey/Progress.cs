using BlueLine.Game.Garage;
using BlueLine.Game.Save;

namespace BlueLine.Playtest.Monkeying;

/// <summary>What a player would miss after a relaunch.</summary>
internal sealed record Progress(int Coins, int Blueprints, int DailyLevel, string Trains, string Stations)
{
    /// <summary>The pay for announcements is saved only with the next larger sum.</summary>
    private const int MostUnsavedCoins = 20;

    /// <summary>Null before the save has been loaded.</summary>
    public static Progress? OfPlayer() => PlayerData.Live is not { } player ? null : new(
        player.m_generalData.m_money,
        player.m_generalData.m_blueprints,
        player.m_giftsData.m_dailyLevel,
        string.Join(", ", player.trainsData.Where(train => train.m_purchased).Select(Describe)),
        string.Join(", ", player.stationsData.Where(station => station.m_purchased).Select(Describe)));

    public bool IsKeptIn(Progress? later) =>
        later is not null && Coins - later.Coins is >= 0 and <= MostUnsavedCoins && this == later with { Coins = Coins };

    private static string Describe(TrainData train) =>
        $"{train.m_id} {string.Concat(TrainAspect.All.Select(aspect => aspect.LevelOf(train)))} " +
        $"{train.m_engineHealth:F2} {train.m_brakesHealth:F2} {train.m_wheelsHealth:F2}";

    private static string Describe(StationData station) => $"{station.m_id} {station.m_vaultLevel} {station.m_rateLevel}";
}
