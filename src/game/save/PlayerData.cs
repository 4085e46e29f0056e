/*
 * Owns the player's records in memory and moves them to and from Prefs. On installation Initialize
 * upgrades an old save, indexes the stations and trains by id, writes a first save if there is
 * none, loads the records and then opens the main scene. After that, callers change fields on the
 * records directly, and those changes reach the store only when their group is saved.
 */
using BlueLine.Game.Startup;

namespace BlueLine.Game.Save;

/// <summary>The player's progress. Others change its records, and then ask it to save their group.</summary>
public sealed partial class PlayerData : SceneSingleton<PlayerData>
{
    private const int StarterStations = 3;

    /// <summary>The ids of the line's stations, in order.</summary>
    public static readonly IReadOnlyList<string> m_stations =
        [.. Enumerable.Range(1, 18).Select(number => $"kyiv-blue-{number:00}")];

    public readonly GeneralData m_generalData = new();
    public readonly GiftsData m_giftsData = new();
    public readonly SocialData m_socialData = new();
    /// <summary>
    /// Holds the same objects as the list, so a change made through either is seen in both.
    /// </summary>
    public readonly OrderedDictionary<string, StationData> m_stationsData = [];
    public readonly OrderedDictionary<string, TrainData> m_trainsData = [];

    /// <summary>
    /// Needs a record for each id in m_stations, because LoadGameData looks them up by id and a
    /// missing one throws.
    /// </summary>
    public List<StationData> stationsData = [];

    /// <summary>The first is the train that every player owns.</summary>
    public List<TrainData> trainsData = [];

    public static string DateTimeToString(DateTime dateTime) => StoredDate.Format(dateTime);

    public static DateTime StringToDateTime(string text) => StoredDate.Parse(text);

    /// <summary>
    /// Entries already in the output count as repeats, so filling the same dictionary twice from a
    /// list with records throws. That makes Initialize a one-time call.
    /// </summary>
    public static void BuildDictionary<T>(List<T> input, IDictionary<string, T> output) where T : ISaveRecord
    {
        foreach (var record in input)
        {
            if (record.m_id == "" || !output.TryAdd(record.m_id, record))
                throw new InvalidDataException($"The list of {typeof(T).Name} has an empty or repeated id: '{record.m_id}'.");
        }
    }

    public void Initialize()
    {
        // Comes before any station is read, since the upgrade moves values from keys such as
        // kyiv-blue-1 to kyiv-blue-01, where Load looks.
        if (GameSaveRepairManager.CheckGameSaveVersion())
            GameSaveRepairManager.UpgradeGameSave();
        BuildDictionary(stationsData, m_stationsData);
        BuildDictionary(trainsData, m_trainsData);
        CheckAndFixGameDataLocal();
        LoadGameData();
    }

    public void SaveGameData(SaveType saveType)
    {
        switch (saveType)
        {
            case SaveType.General:
                m_generalData.Save();
                break;
            case SaveType.Gifts:
                m_giftsData.Save();
                break;
            case SaveType.Social:
                m_socialData.Save();
                break;
            default:
                SaveGameDataLocal(saveType);
                break;
        }
    }

    /// <summary>Saves the stations or the trains; for any other group it does nothing.</summary>
    public void SaveGameDataLocal(SaveType saveType)
    {
        if (saveType == SaveType.Stations)
            stationsData.ForEach(station => station.Save());
        if (saveType == SaveType.Trains)
            trainsData.ForEach(train => train.Save());
    }

    /// <summary>
    /// Only the stations and trains are written; the other groups pass through SaveGameDataLocal
    /// without effect.
    /// </summary>
    public void SaveAllGameDataLocal() => Array.ForEach(Enum.GetValues<SaveType>(), SaveGameDataLocal);

    protected override void OnInstalled() => Initialize();

    private void CheckAndFixGameDataLocal()
    {
        if (Prefs.GetString(SocialData.UserIdKey) != "")
            return;

        // Only saving a train writes its flag, so a store that has one is a played save that has lost its mark.
        if (Prefs.Has(TrainData.Key(trainsData[0].m_id, "purchased")))
            Prefs.SetString(SocialData.UserIdKey, SocialData.Nobody);
        else
            CreateGameData();
    }

    /// <summary>
    /// Writes straight to the store and leaves the records in memory alone, so LoadGameData must
    /// follow. Fresh records supply the starting levels and health.
    /// </summary>
    private void CreateGameData()
    {
        Prefs.SetInt(GeneralData.MoneyKey, 0);
        Prefs.SetInt(GeneralData.BlueprintsKey, 0);
        Prefs.SetInt(GiftsData.PlaytimeLevelKey, 0);
        Prefs.SetInt(GiftsData.DailyLevelKey, 0);
        Prefs.SetString(GiftsData.DailyNextKey, StoredDate.EmptyText);
        new SocialData { m_userId = SocialData.Nobody, m_userName = SocialData.Nobody }.Save();

        foreach (var (index, id) in m_stations.Index())
        {
            new StationData { m_id = id, m_purchased = index < StarterStations }.Save();
            // Save has just written the same date as 1-1-2021-0-0-0; this replaces it with
            // EmptyText, and both parse alike.
            Prefs.SetString(StationData.Key(id, "collectTime"), StoredDate.EmptyText);
            if (index < StarterStations)
                Prefs.SetString(StationData.Key(id, "buildTime"), StoredDate.EmptyText);
        }
        new TrainData { m_id = trainsData[0].m_id, m_purchased = true }.Save();
    }

    private void LoadGameData()
    {
        m_generalData.Load();
        m_giftsData.Load();
        m_socialData.Load();
        foreach (var id in m_stations)
            m_stationsData[id].Load();
        trainsData.ForEach(train => train.Load());

        // Ownership is forced before the check below, which falls back to train 0 and so needs
        // that train to be owned.
        stationsData[0].m_purchased = trainsData[0].m_purchased = true;
        // ElementAtOrDefault gives null for an index outside the list, so with four trains a
        // stored 7 resets to 0, as does a train that is not owned.
        if (trainsData.ElementAtOrDefault(Prefs.GetInt(TrainData.LastDrivenKey)) is not { m_purchased: true })
            Prefs.SetInt(TrainData.LastDrivenKey, 0);

        Director.Load(SceneNames.Main);
    }
}
