namespace BlueLine.Engine.Audio;

/// <summary>One sound that is audible now.</summary>
/// <param name="Id">The same from frame to frame while the sound goes on; a restarted sound has a new one.</param>
/// <param name="Position">Seconds into the clip: where to begin if this voice is new to the output.</param>
public readonly record struct Voice(long Id, SoundClip Clip, double Position, float Gain, float Pitch, bool Loop);
