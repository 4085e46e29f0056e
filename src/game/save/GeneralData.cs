/*
 * Holds the balances, the trip count and two flags in memory, and copies them to and from one key
 * each. PlayerData loads it at the start; later changes stay in memory until SaveGameData is
 * called with General.
 */
namespace BlueLine.Game.Save;

public sealed class GeneralData
{
    public const string MoneyKey = "gm_general_money";
    public const string BlueprintsKey = "gm_general_blueprints";
    public const string FinishedKey = "gm_general_finished";
    public const string RemoveAdsKey = "gm_general_removeAds";
    public const string MultiplyIncomeKey = "gm_general_multiplyIncome";

    public int m_money;
    public int m_blueprints;

    /// <summary>The number of finished trips.</summary>
    public int m_finished;
    /// <summary>
    /// IncomeFactor reads the stored flag and not this field, so a change here alters income only
    /// after Save.
    /// </summary>
    public bool m_multiplyIncome;
    public bool m_removeAds;

    internal void Load()
    {
        // A negative stored number loads as 0, so -50 becomes 0.
        m_money = Math.Max(0, Prefs.GetInt(MoneyKey));
        m_blueprints = Math.Max(0, Prefs.GetInt(BlueprintsKey));
        m_finished = Math.Max(0, Prefs.GetInt(FinishedKey));
        m_multiplyIncome = Prefs.GetInt(MultiplyIncomeKey) == 1;
        m_removeAds = Prefs.GetInt(RemoveAdsKey) == 1;
    }

    internal void Save()
    {
        Prefs.SetInt(MoneyKey, m_money);
        Prefs.SetInt(BlueprintsKey, m_blueprints);
        Prefs.SetInt(FinishedKey, m_finished);
        Prefs.SetFlag(RemoveAdsKey, m_removeAds);
        Prefs.SetFlag(MultiplyIncomeKey, m_multiplyIncome);
    }
}
