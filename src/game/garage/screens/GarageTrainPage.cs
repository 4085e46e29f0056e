/*
 * Fills the garage's main page with the name, position, cost, upgrade progress and health of the
 * train on display. Open takes them from GarageManager and the train's record, and switches on the
 * part for an owned or an unowned train. Close switches both parts off again.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

public sealed class GarageTrainPage : InterfaceElement
{
    public SceneObject m_purchasedPart = null!;
    public SceneObject m_purchasePart = null!;
    public Label m_nameText = null!;
    public Label m_positionText = null!;
    public Label m_costText = null!;
    public Label m_progressText = null!;
    public Label m_healthText = null!;
    public Gauge m_progressGauge = null!;
    public Gauge m_healthGauge = null!;

    public override void Open()
    {
        base.Open();
        var garage = GarageManager.instance;
        var train = garage.DisplayedTrain;
        (train.Record.m_purchased ? m_purchasedPart : m_purchasePart).SetActive(true);
        m_nameText.Text = train.m_name;
        // The index counts from 0 and the text from 1, so index 0 of 5 trains reads "1/5".
        m_positionText.Text = $"{garage.m_displayedTrainIndex + 1}/{garage.m_trains.Count}";
        m_costText.Text = Wording.GroupedCoins(train.m_cost);
        // Progress counts only the levels above 1, so a train without upgrades shows 0%.
        ShowShare(TrainAspect.Progress(train.Record), m_progressText, m_progressGauge);
        ShowShare(TrainPart.MeanHealth(train.Record), m_healthText, m_healthGauge);
    }

    public override void Close()
    {
        base.Close();
        // Open switches one part on and leaves the other alone. Without this, a later opening for
        // a train of the other kind would show both.
        m_purchasedPart.SetActive(false);
        m_purchasePart.SetActive(false);
    }

    private static void ShowShare(float share, Label label, Gauge gauge)
    {
        label.Text = Wording.Percent(share);
        gauge.Show(share);
    }
}
