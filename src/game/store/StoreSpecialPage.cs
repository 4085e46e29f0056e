using BlueLine.Game.Save;

namespace BlueLine.Game.Store;

/// <summary>Shows which of the account's two privileges are on. It sells nothing.</summary>
public sealed class StoreSpecialPage : StorePage
{
    public SceneObject m_removeAdsLock = null!;
    public SceneObject m_multiplyIncomeLock = null!;

    public override void Open()
    {
        base.Open();
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        m_removeAdsLock.SetActive(Prefs.GetInt(GeneralData.RemoveAdsKey) == 1);
        m_multiplyIncomeLock.SetActive(Prefs.GetInt(GeneralData.MultiplyIncomeKey) == 1);
    }
}
