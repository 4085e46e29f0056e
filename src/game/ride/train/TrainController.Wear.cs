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

    // The counters add a step or a frame at a time, and in single precision a long ride would lose whole seconds of them.

    /// <summary>Seconds of traction in this ride.</summary>
    public double m_engineHealthDamage;

    /// <summary>Seconds of braking in this ride.</summary>
    public double m_brakeHealthDamage;

    /// <summary>Metres moved in this ride; backing up counts against them.</summary>
    public double m_wheelsHealthDamage;

    private (float Engine, float Brakes, float Wheels) _healthAtStart;

    public int GetTraveledDistance() => (int)Math.Round(m_wheelsHealthDamage);

    /// <summary>Saves the health that the ride so far has left. However often it is called, the wear is charged once.</summary>
    public void RecalculateTrainHealth()
    {
        var record = PlayerData.instance.m_trainsData[m_trainId];
        record.m_engineHealth = m_engineHealth = Worn(_healthAtStart.Engine, m_engineHealthDamage, SecondsPerHundredth);
        record.m_brakesHealth = m_brakesHealth = Worn(_healthAtStart.Brakes, m_brakeHealthDamage, SecondsPerHundredth);
        record.m_wheelsHealth = m_wheelsHealth = Worn(_healthAtStart.Wheels, m_wheelsHealthDamage, MetresPerHundredth);
        PlayerData.instance.SaveGameData(SaveType.Trains);
    }

    // The quotient is taken in single precision, so that 105 s make 3.5 hundredths, which round to 4.
    private static float Worn(float health, double damage, float per) =>
        Math.Clamp(health - 0.01f * MathF.Round((float)damage / per), 0, 1);
}
