/*
 * Steps through the trains by moving the garage's own displayed train, then reads that train back
 * to redraw the name. The purchased flag decides which of the select and locked parts is visible,
 * so exactly one of them shows. Selecting saves the displayed index as the last driven train
 * before the game scene loads.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Menus;

/// <summary>Chooses the train for a ride. It shares the train on display with the garage.</summary>
public sealed class PlayTrainsPage : InterfaceElement
{
    public Label m_nameText = null!;
    public SceneObject m_selectPart = null!;
    public SceneObject m_lockedPart = null!;

    private static GarageManager Garage => GarageManager.instance;

    public override void Open()
    {
        base.Open();
        UpdateTrainInformation();
    }

    public void UpdateTrainInformation()
    {
        var train = Garage.DisplayedTrain;
        m_nameText.Text = train.m_name;
        m_selectPart.SetActive(train.Record.m_purchased);
        m_lockedPart.SetActive(!train.Record.m_purchased);
    }

    public void DisplayNextTrain() => Display(+1);

    public void DisplayPreviousTrain() => Display(-1);

    public void Select()
    {
        Prefs.SetInt(TrainData.LastDrivenKey, Garage.m_displayedTrainIndex);
        ApplicationManager.LoadScene(SceneNames.Game);
    }

    private void Display(int step)
    {
        Garage.SwitchTrain(step);
        UpdateTrainInformation();
    }
}
