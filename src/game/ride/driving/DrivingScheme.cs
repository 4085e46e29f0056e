namespace BlueLine.Game.Ride;

/// <summary>A way of driving the train on whose object it sits. It shows its own controls, and takes them away with it.</summary>
public abstract class DrivingScheme : Component
{
    private const float SquealsBelow = 30;

    protected TrainController m_trainController { get; private set; } = null!;

    /// <summary>The train's speed in km/h.</summary>
    protected float Speed
    {
        get => m_trainController.Speed;
        set => m_trainController.Speed = value;
    }

    protected bool AreDoorsShut => m_trainController.m_doorsController.AreShut;

    public virtual void Initialize() => m_trainController = Owner.Get<TrainController>();

    protected override void OnDestroyed() => m_trainController.m_brakeSound.Stop();

    protected void MoveTransform(float seconds) => Owner.Position += Vector3.UnitZ * Units.MetresCovered(Speed, seconds);

    /// <summary>Wear follows what the driver asks for, whatever comes of it.</summary>
    protected void UpdateTrainDamage(bool isPulling, bool isBraking, float seconds)
    {
        if (isPulling && AreDoorsShut)
            m_trainController.m_engineHealthDamage += seconds;
        if (isBraking && AreDoorsShut)
            m_trainController.m_brakeHealthDamage += seconds;
        m_trainController.m_wheelsHealthDamage += Units.MetresCovered(Speed, seconds);
    }

    private protected void UpdateTrainSounds(SoundCurves curves, bool isBraking)
    {
        var train = m_trainController;
        curves.SetRunning(train.m_idleSound, train.m_engineSound, train.m_junctSound, Speed);
        train.m_brakeSound.Volume = Speed * curves.Brake;
        train.m_hardBrakeSound.Volume = isBraking && Speed <= SquealsBelow ? Speed * curves.HardBrake : 0;
    }
}
