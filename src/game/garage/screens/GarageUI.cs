/*
 * Holds the garage's page and popups for the rest of the garage to reach, and moves the display
 * from train to train. A step goes to GarageManager, which keeps the displayed index, and then the
 * train page is updated to match.
 */
namespace BlueLine.Game.Garage;

public sealed class GarageUI() : SceneSingleton<GarageUI>(duplicateKeepsObject: true)
{
    public GarageTrainPage m_trainPage = null!;
    public GarageInformationPopup m_informationPopup = null!;
    public GaragePurchasePopup m_purchasePopup = null!;
    public GarageUpgradePopup m_upgradePopup = null!;
    public GarageRepairPopup m_repairPopup = null!;
    public GarageItemPopup m_itemPopup = null!;

    public void DisplayNextTrain() => Display(step: 1);

    public void DisplayPreviousTrain() => Display(step: -1);

    public void UpdateTrainInformation() => m_trainPage.ForceUpdate();

    public void CloseAll()
    {
        // First, because closing it opens the list that it came from.
        m_itemPopup.Close();
        m_trainPage.Close();
        m_informationPopup.Close();
        m_purchasePopup.Close();
        m_upgradePopup.Close();
        m_repairPopup.Close();
    }

    private void Display(int step)
    {
        // The switch has to come first, because the train page reads the displayed train from the
        // manager when it fills itself.
        GarageManager.instance.SwitchTrain(step);
        UpdateTrainInformation();
    }
}
