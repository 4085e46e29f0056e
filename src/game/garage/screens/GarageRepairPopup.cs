/*
 * Lists the health of the displayed train's engine, brakes and wheels, with the mean of the three
 * in the header. UpdateUI reads the train's record through its local Show, which fills one row and
 * hands back the health that it read. Closing the item popup after a repair opens this list again,
 * and that brings the new numbers in.
 */
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

/// <summary>The three parts and their health. A limit part covers the button of a part that is as good as new.</summary>
public sealed class GarageRepairPopup : GarageItemListPopup
{
    public Label m_engineHealthText = null!;
    public Label m_brakesHealthText = null!;
    public Label m_wheelsHealthText = null!;
    public Gauge m_engineGauge = null!;
    public Gauge m_brakesGauge = null!;
    public Gauge m_wheelsGauge = null!;
    public SceneObject m_engineLimitPart = null!;
    public SceneObject m_brakesLimitPart = null!;
    public SceneObject m_wheelsLimitPart = null!;
    /// <summary>
    /// These three hold what the last UpdateUI read, and do not follow the record in between.
    /// </summary>
    public float m_engineHealth;
    public float m_brakesHealth;
    public float m_wheelsHealth;

    protected override void UpdateUI(Train train)
    {
        DisplayHeader(train, TrainPart.MeanHealth(train.Record));
        m_engineHealth = Show(TrainPart.Engine, m_engineHealthText, m_engineGauge, m_engineLimitPart);
        m_brakesHealth = Show(TrainPart.Brakes, m_brakesHealthText, m_brakesGauge, m_brakesLimitPart);
        m_wheelsHealth = Show(TrainPart.Wheels, m_wheelsHealthText, m_wheelsGauge, m_wheelsLimitPart);

        float Show(TrainPart part, Label text, Gauge gauge, SceneObject limitPart)
        {
            var health = part.HealthOf(train.Record);
            text.Text = Wording.Health(health);
            gauge.Show(health);
            // Health is a share, and a repair sets it to exactly 1. At 0.996 the text already
            // rounds to 100%, yet the button stays uncovered.
            limitPart.SetActive(health >= 1);
            return health;
        }
    }
}
