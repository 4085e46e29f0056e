namespace BlueLine.Game.Save;

/// <summary>Brings a save written by an earlier version up to date.</summary>
public static class GameSaveRepairManager
{
    public const int m_currentVersion = 1;
    public const string VersionKey = "gm_version_save";

    /// <returns>Whether the save needs upgrading.</returns>
    public static bool CheckGameSaveVersion() => Prefs.GetInt(VersionKey) < m_currentVersion;

    /// <summary>Version 0 called the owned flag "purchase", and wrote station numbers without a leading zero.</summary>
    public static void UpgradeGameSave()
    {
        if (!CheckGameSaveVersion())
            return;
        foreach (var (index, id) in PlayerData.m_stations.Index())
        {
            var legacyId = $"kyiv-blue-{index + 1}";
            if (legacyId != id)
                Rename(legacyId, id);
            MoveFlag(StationData.Key(legacyId, "purchase"), StationData.Key(id, "purchased"));
        }
        Prefs.SetInt(VersionKey, m_currentVersion);
    }

    private static void Rename(string legacyId, string id)
    {
        MoveFlag(Old("purchased"), New("purchased"));
        foreach (var level in (string[])["vaultLevel", "rateLevel"])
            Move(Old(level), New(level), 1, Prefs.GetInt, Prefs.SetInt);
        foreach (var date in (string[])["buildTime", "collectTime"])
            Move(Old(date), New(date), StoredDate.EmptyText, Prefs.GetString, Prefs.SetString);

        string Old(string value) => StationData.Key(legacyId, value);
        string New(string value) => StationData.Key(id, value);
    }

    private static void MoveFlag(string from, string to) => Move(from, to, false, Prefs.GetFlag, Prefs.SetFlag);

    // With nothing under the old key the new one keeps its value: a save that has only lost its version loses no more.
    private static void Move<T>(string from, string to, T fallback, Func<string, T, T> read, Action<string, T> write)
    {
        write(to, read(from, read(to, fallback)));
        Prefs.Delete(from);
    }
}
