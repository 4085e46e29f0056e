using BlueLine.Game.Audio;
using BlueLine.Game.Menus;

namespace BlueLine.Game.Store;

/// <summary>Switches between the store's tabs, which share one entry of the back history.</summary>
public sealed class StoreUI() : SceneSingleton<StoreUI>(duplicateKeepsObject: true)
{
    public readonly StoreSpecialPage m_specialPage = new();
    public readonly StoreBlueprintsPage m_blueprintsPage = new();
    public readonly StoreMoneyPage m_moneyPage = new();
    public readonly StoreFreePage m_freePage = new();

    private StorePage[] Pages => [m_specialPage, m_blueprintsPage, m_moneyPage, m_freePage];

    public void OpenSpecial() => SwitchTo(m_specialPage);

    public void OpenBlueprints() => SwitchTo(m_blueprintsPage);

    public void OpenMoney() => SwitchTo(m_moneyPage);

    public void OpenFree() => SwitchTo(m_freePage);

    public void CloseAll() => Array.ForEach(Pages, page => page.Close());

    /// <summary>Shows one tab, in place of the last entry of the history.</summary>
    public void SwitchTo(StorePage page)
    {
        foreach (var other in Pages.Except([page]))
            other.Close();
        page.Open();
        BackButton.RemoveLastElementFromHistory();
        BackButton.AddElementToHistory(page);
        AudioManager.PlayButton();
    }

    protected override void OnStart() => CloseAll();
}
