/*
 * Drives the train on the other track through one stop and away again. OnStep moves it and brakes
 * it to a halt, and at zero speed starts the Wait routine, which works the doors through the
 * inherited Slide. The two meet in flags: Wait sets m_stopped to end the braking, and m_waited to
 * let OnStep accelerate.
 */
using BlueLine.Game.Save;
using Delay = BlueLine.Engine.Routines.Wait;

namespace BlueLine.Game.Ride;

/// <summary>A train on the other track. It runs in towards -z, calls at the platform, runs on and removes itself.</summary>
public sealed class TrainAI() : DoorOperator(unlockTime: 1.8f)
{
    private const float CruisingSpeed = 80;
    private const float SquealsBelow = 40;
    private const float DwellSeconds = 10;
    private const float SecondsToLeave = 10;

    /// <summary>The saved train whose engine and brakes it has.</summary>
    public string m_id = "";

    /// <summary>In km/h, as the two rates are in km/h a second.</summary>
    public float m_speed = CruisingSpeed;
    public float m_acceleration;
    public float m_brakeForce;

    public SoundSource m_idleSound = null!;
    public SoundSource m_engineSound = null!;
    public SoundSource m_junctSound = null!;
    public SoundSource m_brakeSound = null!;
    public SoundSource m_hardBrakeSound = null!;
    public SoundSource m_doorsOpenSound = null!;
    public SoundSource m_doorsCloseSound = null!;

    private SceneObject m_stopPoint = null!;
    /// <summary>
    /// Stays at the cruising speed while m_speed falls, so the braking distance does not shrink
    /// during the braking.
    /// </summary>
    private float m_startSpeed;
    private bool m_brake;
    private bool m_stopped;
    private bool m_waited;

    protected override void OnStart()
    {
        var record = PlayerData.instance.m_trainsData[m_id];
        // Saved levels count from 1 and the tables from 0, so level 1 reads entry 0.
        m_acceleration = GameData.instance.m_forwardAcceleration[record.m_engineLevel - 1];
        m_brakeForce = GameData.instance.m_brakeForce[record.m_brakesLevel - 1];
        m_stopPoint = StationManager.instance.Current.m_aiStopPoint;
        m_startSpeed = m_speed = CruisingSpeed;
    }

    protected override void OnStep()
    {
        if (!m_stopped && GetBrakingDistance() >= Point3.Distance(Owner.Position, m_stopPoint.Position))
        {
            m_brake = true;
            // The floor of 0 makes the exact comparison below dependable.
            m_speed = MathF.Max(0, m_speed - m_brakeForce * Clock.StepTime);
            if (m_speed == 0)
                StartRoutine(Wait());
        }
        if (m_waited && m_speed < CruisingSpeed)
            m_speed += m_acceleration * Clock.StepTime;
        Owner.Position += -Vector3.UnitZ * Units.MetresCovered(m_speed, Clock.StepTime);

        var curves = SoundCurves.Simple;
        curves.SetRunning(m_idleSound, m_engineSound, m_junctSound, m_speed);
        m_brakeSound.Volume = m_brake ? m_speed * curves.Brake : 0;
        // At 40 km/h the product is 12, which the source caps at 1; the squeal fades only below
        // about 3.3 km/h.
        m_hardBrakeSound.Volume = m_brake && m_speed <= SquealsBelow ? m_speed * curves.HardBrake : 0;
    }

    /// <summary>
    /// Speed squared over twice the rate, converted to metres: from 80 km/h at 8 km/h a second,
    /// 6400 / (2 * 8 * 3.6) is about 111 m.
    /// </summary>
    private double GetBrakingDistance() => (double)m_startSpeed * m_startSpeed / (2 * m_brakeForce * Units.KmhPerMetreASecond);

    /// <summary>
    /// With an m_unlockTime of 1.8 the doors start to close 11.8 to 13.8 s after they start to
    /// open. m_waited comes last, so the train cannot pull away before they have had time to shut.
    /// </summary>
    private IEnumerator<Delay> Wait()
    {
        (m_brake, m_stopped) = (false, true);
        StartRoutine(UseDoors(unlock: true));
        yield return Delay.Seconds(m_unlockTime + Dice.Between(0, 2) + DwellSeconds);
        StartRoutine(UseDoors(unlock: false));
        yield return Delay.Seconds(m_unlockTime);
        Owner.DestroyAfter(SecondsToLeave);
        m_waited = true;
    }

    /// <summary>
    /// Not an iterator itself, so the sound plays at the call, while the routine then advances the
    /// slide.
    /// </summary>
    private IEnumerator<Delay> UseDoors(bool unlock)
    {
        (unlock ? m_doorsOpenSound : m_doorsCloseSound).Play();
        return Slide(unlock).GetEnumerator();
    }
}
