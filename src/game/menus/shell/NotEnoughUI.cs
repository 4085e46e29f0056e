/*
 * Shows how much money or how many blueprints the player lacks for a purchase. Both popups belong
 * to this one element, which enters the Back history as a single entry whichever popup is shown.
 * Dismissing a popup removes the last history entry, while going on to the store leaves the
 * history to what follows.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Save;
using BlueLine.Game.Store;

namespace BlueLine.Game.Menus;

/// <summary>The two popups that tell the player how much is missing. Their root stays active, whichever way they close.</summary>
public sealed class NotEnoughUI : InterfaceElement
{
    public SceneObject m_notEnoughMoneyPopup = null!;
    public Label m_notEnoughMoneyText = null!;
    public SceneObject m_notEnoughBlueprintsPopup = null!;
    public Label m_notEnoughBlueprintsText = null!;

    /// <summary>Null outside the menu.</summary>
    public static NotEnoughUI? instance => Sole<NotEnoughUI>.Live;

    private static GeneralData Wallet => PlayerData.instance.m_generalData;

    /// <summary>
    /// Takes the full price, not the gap: a price of 500 with 320 in the wallet shows 180.
    /// </summary>
    public void OpenNotEnoughMoney(int requiredAmount) =>
        Show(m_notEnoughMoneyPopup, m_notEnoughMoneyText, "notenough_info_money", requiredAmount - Wallet.m_money);

    public void OpenNotEnoughBlueprints(int requiredAmount) => Show(
        m_notEnoughBlueprintsPopup, m_notEnoughBlueprintsText, "notenough_info_blueprints", requiredAmount - Wallet.m_blueprints);

    public void CloseNotEnoughMoney() => Dismiss(m_notEnoughMoneyPopup);

    public void CloseNotEnoughBlueprints() => Dismiss(m_notEnoughBlueprintsPopup);

    /// <summary>
    /// Hides the popup directly instead of through Dismiss, so no history entry is removed here.
    /// </summary>
    public void OpenMoneyStore()
    {
        m_notEnoughMoneyPopup.SetActive(false);
        StoreUI.instance.OpenMoney();
    }

    public void OpenBlueprintsStore()
    {
        m_notEnoughBlueprintsPopup.SetActive(false);
        StoreUI.instance.OpenBlueprints();
    }

    /// <summary>
    /// Back knows only this element and not which popup is up, so both are hidden. The base method
    /// is not called, as it would deactivate the root.
    /// </summary>
    public override void Close()
    {
        m_notEnoughMoneyPopup.SetActive(false);
        m_notEnoughBlueprintsPopup.SetActive(false);
    }

    protected override void OnWake()
    {
        // A copy that cannot claim the single place destroys its whole object.
        if (!Sole<NotEnoughUI>.Claim(this))
            Owner.Destroy();
    }

    private static void Dismiss(SceneObject popup)
    {
        popup.SetActive(false);
        BackButton.RemoveLastElementFromHistory();
    }

    private void Show(SceneObject popup, Label text, string key, int shortfall)
    {
        popup.SetActive(true);
        text.Text = Words.Of(key, $"{shortfall:N0}");
        BackButton.AddElementToHistory(this);
    }
}
