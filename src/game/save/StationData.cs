/*
 * Keeps one station's ownership, upgrade levels and collection time, each under a key built from
 * its id. PlayerData loads it at the start and saves it together with the other stations.
 */
namespace BlueLine.Game.Save;

public sealed class StationData : ISaveRecord
{
    public const int MaxVaultLevel = 20;
    public const int MaxRateLevel = 10;

    public bool m_purchased;
    public int m_vaultLevel = 1;
    public int m_rateLevel = 1;

    /// <summary>When its income was last collected.</summary>
    public DateTime m_collectTime = StoredDate.Empty;

    /// <summary>
    /// Fixed at creation, because a different id would read and write another station's keys.
    /// </summary>
    public string m_id { get; init; } = "";

    /// <summary>The key under which one value of a station is stored.</summary>
    public static string Key(string id, string value) => $"gm_stations_{id}_{value}";

    internal void Load()
    {
        m_purchased = Prefs.GetFlag(Key(m_id, "purchased"));
        // Levels outside the range are pulled to its nearest end: 25 loads as 20, and 0 as 1.
        m_vaultLevel = Math.Clamp(Prefs.GetInt(Key(m_id, "vaultLevel")), 1, MaxVaultLevel);
        m_rateLevel = Math.Clamp(Prefs.GetInt(Key(m_id, "rateLevel")), 1, MaxRateLevel);
        m_collectTime = StoredDate.Parse(Prefs.GetString(Key(m_id, "collectTime")));
    }

    internal void Save()
    {
        Prefs.SetFlag(Key(m_id, "purchased"), m_purchased);
        Prefs.SetInt(Key(m_id, "vaultLevel"), m_vaultLevel);
        Prefs.SetInt(Key(m_id, "rateLevel"), m_rateLevel);
        Prefs.SetString(Key(m_id, "collectTime"), StoredDate.Format(m_collectTime));
    }
}
