namespace BlueLine.Game.Ride;

/// <summary>How a train's sounds follow its speed. The sources themselves keep a volume between 0 and 1.</summary>
/// <param name="IdleSilentAt">The km/h at which the idle hum has faded away.</param>
/// <param name="Pitch">What each km/h adds to the pitch of the motor and the rail joints.</param>
/// <param name="Brake">What each km/h adds to the volume of the brakes.</param>
/// <param name="HardBrake">What each km/h adds to the volume of their squeal.</param>
internal sealed record SoundCurves(float IdleSilentAt, float Pitch, float Brake, float HardBrake)
{
    private const float IdleVolume = 0.3f;
    private const float LowestPitch = 0.4f;
    private const float FullVolumeSpeed = 10;

    public static SoundCurves Simple { get; } = new(IdleSilentAt: 60, Pitch: 0.00666f, Brake: 0.00833f, HardBrake: 0.3f);

    public static SoundCurves Realistic { get; } = new(IdleSilentAt: 40, Pitch: 0.01f, Brake: 0.0125f, HardBrake: 0.0333f);

    public void SetRunning(SoundSource idle, SoundSource engine, SoundSource joints, float speed)
    {
        speed = MathF.Abs(speed);
        idle.Volume = IdleVolume * (1 - speed / IdleSilentAt);
        engine.Volume = joints.Volume = speed / FullVolumeSpeed;
        engine.Pitch = LowestPitch + speed * Pitch;
        joints.Pitch = speed > FullVolumeSpeed ? engine.Pitch : LowestPitch;
    }
}
