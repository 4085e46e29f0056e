using BlueLine.Game.Garage;
using BlueLine.Game.Localization;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Menus;

/// <summary>Chooses the train for a ride. It shares the train on display with the garage.</summary>
public sealed class PlayTrainsPage : InterfaceElement
{
    public Label m_nameText = null!;
    public SceneObject m_selectPart = null!;
    public SceneObject m_lockedPart = null!;

    private static int DisplayedIndex => GarageManager.instance.m_displayedTrainIndex;

    public override void Open()
    {
        base.Open();
        UpdateTrainInformation();
    }

    public void UpdateTrainInformation()
    {
        var (id, train) = PlayerData.instance.m_trainsData.GetAt(DisplayedIndex);
        m_nameText.Text = Words.Of(id);
        m_selectPart.SetActive(train.m_purchased);
        m_lockedPart.SetActive(!train.m_purchased);
    }

    public void DisplayNextTrain() => Display(+1);

    public void DisplayPreviousTrain() => Display(-1);

    public void Select()
    {
        Prefs.SetInt(TrainData.LastDrivenKey, DisplayedIndex);
        ApplicationManager.LoadScene(SceneNames.Game);
    }

    private void Display(int step)
    {
        GarageManager.instance.SwitchTrain(step);
        UpdateTrainInformation();
    }
}
