using BlueLine.Game.Store;

namespace BlueLine.Game.Menus;

/// <summary>The root of the main menu.</summary>
public sealed class GeneralUI() : SceneSingleton<GeneralUI>(duplicateKeepsObject: true)
{
    public const float LockSeconds = 0.5f;

    /// <summary>Where Back ends.</summary>
    public GeneralMainPage m_mainPage = null!;

    /// <summary>Covers the menu for a moment after the scene starts.</summary>
    public SceneObject m_lockPanel = null!;

    public void OpenMoneyStore() => EnterStore(StoreUI.instance.m_moneyPage);

    public void OpenBlueprintsStore() => EnterStore(StoreUI.instance.m_blueprintsPage);

    public void OpenSpecialStore() => EnterStore(StoreUI.instance.m_specialPage);

    protected override void OnStart() => StartRoutine(LockScreen());

    // Switching tabs replaces the last entry of the history, so the store is given one of its own first.
    private static void EnterStore(StorePage page)
    {
        BackButton.AddElementToHistory(page);
        StoreUI.instance.SwitchTo(page);
    }

    private IEnumerator<Wait> LockScreen()
    {
        yield return Wait.Seconds(LockSeconds);
        m_lockPanel.SetActive(false);
    }
}
