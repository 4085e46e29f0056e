/*
 * Keeps one train's ownership, levels and wear, each under its own key. Load brings stored numbers
 * into range through LoadLevel and LoadHealth, while Save writes the fields as they stand, so
 * callers must keep them within the limits.
 */
namespace BlueLine.Game.Save;

/// <summary>Levels count from 1; health runs from 0, worn out, to 1, new.</summary>
public sealed class TrainData : ISaveRecord
{
    /// <summary>
    /// These limits cap what Load accepts, so lowering one cuts the level of a train already stored
    /// above it.
    /// </summary>
    public const int MaxSpeedLevel = 7;
    public const int MaxEngineLevel = 5;
    public const int MaxBrakesLevel = 5;
    public const int MaxWagonsLevel = 3;

    /// <summary>The position, among the trains, of the one last chosen for a ride.</summary>
    public const string LastDrivenKey = "gm_trains_last";

    public bool m_purchased;
    public int m_speedLevel = 1;
    public int m_engineLevel = 1;
    public int m_brakesLevel = 1;
    public int m_wagonsLevel = 1;
    public float m_engineHealth = 1;
    public float m_brakesHealth = 1;
    public float m_wheelsHealth = 1;

    public string m_id { get; init; } = "";

    /// <summary>The key under which one value of a train is stored.</summary>
    public static string Key(string id, string value) => $"gm_trains_{id}_{value}";

    internal void Load()
    {
        m_purchased = Prefs.GetFlag(Key(m_id, "purchased"));
        m_speedLevel = LoadLevel("speedLevel", MaxSpeedLevel);
        m_engineLevel = LoadLevel("engineLevel", MaxEngineLevel);
        m_brakesLevel = LoadLevel("brakesLevel", MaxBrakesLevel);
        m_wagonsLevel = LoadLevel("wagonsLevel", MaxWagonsLevel);
        m_engineHealth = LoadHealth("engineHealth");
        m_brakesHealth = LoadHealth("brakesHealth");
        m_wheelsHealth = LoadHealth("wheelsHealth");
    }

    /// <summary>
    /// Writing the ownership flag of the first train also marks the store as played:
    /// CheckAndFixGameDataLocal looks for that key when the user id is missing.
    /// </summary>
    internal void Save()
    {
        Prefs.SetFlag(Key(m_id, "purchased"), m_purchased);
        Prefs.SetInt(Key(m_id, "speedLevel"), m_speedLevel);
        Prefs.SetInt(Key(m_id, "engineLevel"), m_engineLevel);
        Prefs.SetInt(Key(m_id, "brakesLevel"), m_brakesLevel);
        Prefs.SetInt(Key(m_id, "wagonsLevel"), m_wagonsLevel);
        Prefs.SetFloat(Key(m_id, "engineHealth"), m_engineHealth);
        Prefs.SetFloat(Key(m_id, "brakesHealth"), m_brakesHealth);
        Prefs.SetFloat(Key(m_id, "wheelsHealth"), m_wheelsHealth);
    }

    /// <summary>
    /// With a maximum of 7, a stored 9 gives 7 and a stored 0 gives 1.
    /// </summary>
    private int LoadLevel(string value, int max) => Math.Clamp(Prefs.GetInt(Key(m_id, value)), 1, max);

    /// <summary>
    /// A train with no stored health counts as new, through the fallback of 1; a stored 1.2 gives
    /// 1, and -0.1 gives 0.
    /// </summary>
    private float LoadHealth(string value) => Math.Clamp(Prefs.GetFloat(Key(m_id, value), 1), 0, 1);
}
