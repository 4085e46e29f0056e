using BlueLine.Game.Save;

namespace BlueLine.Game.Ride;

public sealed partial class TrainController
{
    // A part loses a hundredth of its health for each of these.
    private const float SecondsPerHundredth = 30;
    private const float MetresPerHundredth = 3000;

    public float m_engineHealth;
    public float m_brakesHealth;
    public float m_wheelsHealth;

    /// <summary>Seconds of traction in this ride.</summary>
    public float m_engineHealthDamage;

    /// <summary>Seconds of braking in this ride.</summary>
    public float m_brakeHealthDamage;

    /// <summary>Metres moved in this ride; backing up counts against them.</summary>
    public float m_wheelsHealthDamage;

    private (float Engine, float Brakes, float Wheels) _healthAtStart;

    public int GetTraveledDistance() => (int)MathF.Round(m_wheelsHealthDamage);

    /// <summary>Saves the health that the ride so far has left. However often it is called, the wear is charged once.</summary>
    public void RecalculateTrainHealth()
    {
        var record = PlayerData.instance.m_trainsData[m_trainId];
        record.m_engineHealth = m_engineHealth = Worn(_healthAtStart.Engine, m_engineHealthDamage / SecondsPerHundredth);
        record.m_brakesHealth = m_brakesHealth = Worn(_healthAtStart.Brakes, m_brakeHealthDamage / SecondsPerHundredth);
        record.m_wheelsHealth = m_wheelsHealth = Worn(_healthAtStart.Wheels, m_wheelsHealthDamage / MetresPerHundredth);
        PlayerData.instance.SaveGameData(SaveType.Trains);
    }

    private static float Worn(float health, float hundredths) => Math.Clamp(health - 0.01f * MathF.Round(hundredths), 0, 1);
}
