/*
 * Turns the position of a slider into the train's speed. A handle change sets the step and the
 * acceleration it asks for; each frame then eases the actual acceleration towards that, updates
 * the speed, moves the train and checks the limit. Initialize must come before the first frame,
 * because it finds the train and attaches the handle.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Settings;

namespace BlueLine.Game.Ride;

/// <summary>Driving with a handle: three steps either side of neutral. It knows no upgrades and no reverse.</summary>
public sealed class RealisticTrainController : DrivingScheme
{
    public const int LastStep = 3;

    // Accelerations are in m/s², and the limit is in km/h.
    private const float m_trainResistance = -0.2f;
    private const float m_trainAutoBrake = -1.5f;
    private const float m_speedLimit = 80;
    /// <summary>
    /// Indexed by step + LastStep: step -3 gives -2, step 0 gives 0 and step 3 gives 1.2. The
    /// length must stay 2 * LastStep + 1.
    /// </summary>
    private static readonly float[] m_trainAccelerations = [-2, -1, -0.5f, 0, 0.4f, 0.8f, 1.2f];

    public int m_step;

    private int m_previousStep;
    private float m_requiredAcceleration;
    private float m_currentAcceleration;
    private bool overspeed;
    private SceneObject? _panel;
    private Slider? _handle;

    /// <summary>The train has been too fast, and brakes by itself until the handle is moved.</summary>
    public bool m_overspeed
    {
        get => overspeed;
        set
        {
            overspeed = value;
            if (!value)
                return;
            (m_step, m_requiredAcceleration) = (0, 0);
            m_trainController.m_alarmSound.Play();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        TakeHandle();
    }

    public void MoveHandleToStoredSide()
    {
        // Release comes first, because TakeHandle overwrites the fields that say which panel and
        // slider to let go.
        ReleaseHandle();
        TakeHandle();
        // ReleaseHandle zeroes the slider only after unsubscribing, so no event brings the step to
        // neutral and it is done here.
        OnHandlePositionChanged(0);
    }

    public void OnHandlePositionChanged(int step)
    {
        (m_previousStep, m_step) = (m_step, step);
        m_requiredAcceleration = m_trainAccelerations[m_step + LastStep];
        m_overspeed = false;
        m_trainController.m_alarmSound.Stop();
        (m_step > m_previousStep ? m_trainController.m_forwardSound : m_trainController.m_reverseSound).PlayUnlessPlaying();
    }

    protected override void OnFrame()
    {
        UpdateSpeed(Clock.DeltaTime);
        MoveTransform(Clock.DeltaTime);
        FixValues();
        CheckOverspeed();
        UpdateTrainDamage(m_step > 0, m_step < 0, Clock.DeltaTime);
        UpdateTrainSounds(SoundCurves.Realistic, m_step < 0);
        if (m_step < 0)
            m_trainController.m_brakeSound.PlayUnlessPlaying();
        else
            m_trainController.m_brakeSound.Stop();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_trainController.m_alarmSound.Stop();
        ReleaseHandle();
    }

    private void TakeHandle()
    {
        var hud = DriverHud.instance;
        (_panel, _handle) = StoredSettings.HandleOnLeft.IsOn
            ? (hud.m_realisticControlLeft, hud.m_handleSliderLeft)
            : (hud.m_realisticControlRight, hud.m_handleSliderRight);
        _panel.SetActive(true);
        _handle.ValueChanged += OnHandleMoved;
    }

    private void ReleaseHandle()
    {
        _handle?.ValueChanged -= OnHandleMoved;
        _handle?.Value = 0;
        _panel?.SetActive(false);
    }

    private void OnHandleMoved(float value) => OnHandlePositionChanged((int)value);

    private void UpdateSpeed(float seconds)
    {
        // Closes a share of the gap equal to the frame's seconds: from 0 towards 1.2, a frame of
        // 0.02 s gives 0.024. The clamp keeps a frame longer than a second from overshooting.
        m_currentAcceleration = float.Lerp(m_currentAcceleration, m_requiredAcceleration, Math.Clamp(seconds, 0, 1));
        // The switch binds before the multiplication, so its m/s² result is scaled to km/h: 1.2
        // over 0.02 s adds 0.0864 km/h. Open doors prevent pulling but not braking.
        Speed += Units.KmhPerMetreASecond * seconds * m_step switch
        {
            > 0 when Speed >= 0 && AreDoorsShut => m_currentAcceleration,
            < 0 when Speed > 0 => m_currentAcceleration,
            0 when Speed > 0 => m_overspeed ? m_trainAutoBrake : m_trainResistance,
            _ => 0,
        };
    }

    /// <summary>
    /// Braking can carry the speed below zero in its last frame.
    /// </summary>
    private void FixValues() => Speed = MathF.Max(0, Speed);

    private void CheckOverspeed()
    {
        if (Speed > m_speedLimit)
            m_overspeed = true;
    }
}
