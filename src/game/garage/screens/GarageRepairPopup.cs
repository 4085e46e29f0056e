using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

/// <summary>The three parts and their health. A limit part covers the button of a part that is as good as new.</summary>
public sealed class GarageRepairPopup : GarageItemListPopup
{
    public Label m_engineHealthText = null!, m_brakesHealthText = null!, m_wheelsHealthText = null!;
    public Gauge m_engineGauge = null!, m_brakesGauge = null!, m_wheelsGauge = null!;
    public SceneObject m_engineLimitPart = null!, m_brakesLimitPart = null!, m_wheelsLimitPart = null!;
    public float m_engineHealth, m_brakesHealth, m_wheelsHealth;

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
            limitPart.SetActive(health >= 1);
            return health;
        }
    }
}
