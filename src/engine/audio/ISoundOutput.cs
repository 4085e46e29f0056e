namespace BlueLine.Engine.Audio;

public interface ISoundOutput
{
    /// <summary>Called once a frame: from now on exactly these voices sound.</summary>
    void Play(ReadOnlySpan<Voice> voices);
}
