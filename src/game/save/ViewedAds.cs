/*
 * Counts watched ads in the store under a key made for each train, item, station or station
 * upgrade. The value holds only the key, so two made for the same purchase share one count.
 */
namespace BlueLine.Game.Save;

/// <summary>The stored number of rewarded ads that the player has watched towards one purchase.</summary>
public readonly record struct ViewedAds(string Key)
{
    public int Count => Math.Max(0, Prefs.GetInt(Key));

    public static ViewedAds ForTrain(string id) => new(TrainData.Key(id, "viewedAds"));

    public static ViewedAds ForItem(string trainId, string itemId) => new(TrainData.Key(trainId, $"viewedAds_{itemId}"));

    public static ViewedAds ForStation(string id) => new(StationData.Key(id, "viewedAds"));

    public static ViewedAds ForVault(string stationId) => new(StationData.Key(stationId, "viewedAds_vault"));

    public static ViewedAds ForRate(string stationId) => new(StationData.Key(stationId, "viewedAds_rate"));

    /// <summary>
    /// Builds on Count, which is at least 0, so a stored -2 becomes 1.
    /// </summary>
    public void AddOne() => Prefs.SetInt(Key, Count + 1);

    public void Reset() => Prefs.SetInt(Key, 0);
}
