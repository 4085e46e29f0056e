namespace BlueLine.Game.Save;

public sealed class GiftsData
{
    public const int DailySteps = 14;
    public const int PlaytimeSteps = 6;
    public const string DailyLevelKey = "gm_gifts_dailyLevel";
    public const string DailyNextKey = "gm_gifts_dailyNext";
    public const string PlaytimeLevelKey = "gm_gifts_playtimeLevel";

    /// <summary>The index of the next daily gift.</summary>
    public int m_dailyLevel;

    /// <summary>When the next daily gift may be taken.</summary>
    public DateTime m_dailyNext;

    /// <summary>The index of the next playtime gift. It is never saved: each run climbs that ladder anew.</summary>
    public int m_playtimeLevel;

    /// <summary>The indexes of the playtime gifts paid in this run, which may lie below the level unpaid. Never saved.</summary>
    public readonly HashSet<int> m_playtimeCollected = [];

    internal void Load()
    {
        // Each step below the level is marked paid, so a level past the ladder stands for the whole ladder.
        m_playtimeLevel = Math.Clamp(Prefs.GetInt(PlaytimeLevelKey), 0, PlaytimeSteps);
        m_playtimeCollected.Clear();
        m_playtimeCollected.UnionWith(Enumerable.Range(0, m_playtimeLevel));
        m_dailyLevel = Math.Clamp(Prefs.GetInt(DailyLevelKey), 0, DailySteps - 1);
        m_dailyNext = StoredDate.Parse(Prefs.GetString(DailyNextKey));
    }

    internal void Save()
    {
        Prefs.SetInt(DailyLevelKey, m_dailyLevel);
        Prefs.SetString(DailyNextKey, StoredDate.Format(m_dailyNext));
    }
}
