/*
 * Drives the train from two held buttons. Initialize reads the limits once from GameData, most of
 * them reduced by wear, and subscribes to the buttons, whose handlers record what is held, choose
 * a direction at a standstill and play sounds. Each step turns that state into a change of speed,
 * moves the train, then clamps the speed. The sign of the speed is the way the train goes:
 * negative is reverse.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Online;

namespace BlueLine.Game.Ride;

/// <summary>
/// Driving with two buttons that are held. The one that points the way the train goes pulls and the other brakes; at a
/// standstill either chooses the direction.
/// </summary>
public sealed class SimpleTrainController : DrivingScheme
{
    /// <summary>The z beyond which the train cannot back up.</summary>
    public const float EndOfTrack = -400;

    private const int Forward = 1;
    private const int Reverse = -1;

    private int m_direction = Forward;
    private float m_forwardSpeed;
    private float m_reverseSpeed;
    private float m_forwardAcceleration;
    private float m_reverseAcceleration;
    private bool m_gas;
    private bool m_brake;
    private DriverHud _hud = null!;

    /// <summary>In km/h a second.</summary>
    public float m_brakesForce { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        var (train, tables) = (m_trainController, GameData.instance);
        m_forwardSpeed = Worn(tables.m_maxForwardSpeed[train.m_speedLevel], train.m_wheelsHealth);
        m_reverseSpeed = tables.m_maxReverseSpeed;
        m_forwardAcceleration = Worn(tables.m_forwardAcceleration[train.m_engineLevel], train.m_engineHealth);
        m_reverseAcceleration = tables.m_reverseAcceleration;
        m_brakesForce = Worn(tables.m_brakeForce[train.m_brakesLevel], train.m_brakesHealth);

        _hud = DriverHud.instance;
        _hud.m_simpleControl.SetActive(true);
        _hud.m_forwardButton.HeldChanged += OnForwardClick;
        _hud.m_reverseButton.HeldChanged += OnReverseClick;
    }

    public void OnForwardClick(bool isPressed)
    {
        m_gas = isPressed;
        if (Speed == 0)
            m_direction = Forward;
        if (!isPressed)
            return;
        m_trainController.m_forwardSound.PlayUnlessPlaying();
        if (Speed == 0)
            PlayStartSound();
    }

    public void OnReverseClick(bool isPressed)
    {
        m_brake = isPressed;
        // The direction changes only in a button's handler, at a standstill. Holding reverse until
        // a forward train stops therefore leaves it standing, since the direction is still
        // Forward.
        if (Speed == 0)
            m_direction = Reverse;
        if (!isPressed)
        {
            m_trainController.m_brakeSound.Stop();
            return;
        }
        m_trainController.m_reverseSound.PlayUnlessPlaying();
        m_trainController.m_brakeSound.Play();
    }

    public void PlayStartSound() => m_trainController.m_startSound.PlayUnlessPlaying();

    protected override void OnStep()
    {
        CheckInput();
        MoveTransform(Clock.StepTime);
        // Must follow CheckInput, whose last braking step can pass zero, because the button
        // handlers recognise a standstill by a speed of exactly 0.
        FixValues();
        UpdateTrainDamage(m_gas, m_brake, Clock.StepTime);
        UpdateTrainSounds(SoundCurves.Simple, m_brake);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Without this the buttons would go on calling a destroyed scheme.
        _hud.m_forwardButton.HeldChanged -= OnForwardClick;
        _hud.m_reverseButton.HeldChanged -= OnReverseClick;
        _hud.m_simpleControl.SetActive(false);
    }

    // Held reverse gathers no speed there, so that the train stands instead of creeping on into the buffer stop.
    private bool IsAtEndOfTrack => Owner.Position.Z <= EndOfTrack;

    /// <summary>
    /// Full health keeps the whole rating and zero health half of it: 60 at health 0.5 gives 60 *
    /// 0.75 = 45.
    /// </summary>
    private static float Worn(float rating, float health) => rating * (0.5f + 0.5f * health);

    /// <summary>
    /// In reverse the roles swap, so m_gas slows the train and m_brake pulls. Pulling needs the
    /// doors shut, braking does not. With both buttons or neither held the speed stays as it is.
    /// </summary>
    private void CheckInput() => Speed += Clock.StepTime * (m_direction, m_gas, m_brake) switch
    {
        (Forward, true, false) when AreDoorsShut && Speed < m_forwardSpeed => m_forwardAcceleration,
        (Forward, false, true) when Speed > 0 => -m_brakesForce,
        (Reverse, true, false) when Speed < 0 => m_brakesForce,
        (Reverse, false, true) when AreDoorsShut && Speed > -m_reverseSpeed && !IsAtEndOfTrack => -m_reverseAcceleration,
        _ => 0,
    };

    private void FixValues()
    {
        // Keeps the speed on the direction's side of zero: braking at 10 km/h a second from 0.1
        // over 0.02 s gives -0.1, which becomes 0.
        Speed = m_direction == Forward ? Math.Clamp(Speed, 0, m_forwardSpeed) : Math.Clamp(Speed, -m_reverseSpeed, 0);
        if (Speed >= 0 || !IsAtEndOfTrack)
            return;
        // Reached once each time the train backs into the end, as CheckInput then gives no more
        // reverse speed.
        Speed = 0;
        AchievmentController.Instance.UnlockAchievement("achievementAgainstAllRules");
    }
}
