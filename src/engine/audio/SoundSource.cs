namespace BlueLine.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows the engine's clock, with or without a device.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private SoundClip? _playing;
    private long _voiceId;
    private double _position;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; } = clip;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set => field = Math.Clamp(value, 0.01f, 3); } = 1;

    public bool Loop { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    public bool IgnoresListenerVolume { get; set; }

    /// <summary>Metres from the listener at which it has faded to nothing. By default it is heard everywhere alike.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public bool IsPlaying => _playing is not null;

    /// <summary>Plays from the beginning. A source without a clip, or one that is hidden, stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        (_playing, _position, _voiceId) = (Clip, 0, Mixer.NewVoiceId());
    }

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    public void Stop() => _playing = null;

    protected override void OnEnabled()
    {
        Mixer.Sources.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Mixer.Sources.Remove(this);
        Stop();
    }

    internal void Advance(double seconds)
    {
        if (_playing is null)
            return;
        _position += seconds * Pitch;
        if (Loop)
            _position %= _playing.Length;
        else if (_position >= _playing.Length)
            Stop();
    }

    internal Voice? AsVoice()
    {
        if (_playing is null)
            return null;
        var nearness = float.IsFinite(Range) ? MathF.Max(0, 1 - Point3.Distance(Owner.Position, Listener.Position) / Range) : 1;
        var gain = Volume * nearness * nearness * (IgnoresListenerVolume ? 1 : Listener.Volume);
        return gain > 0 ? new Voice(_voiceId, _playing, _position, gain, Pitch, Loop) : null;
    }
}
