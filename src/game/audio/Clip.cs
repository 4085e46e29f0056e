namespace BlueLine.Game.Audio;

/// <summary>An interface sound, and the id by which it is asked for.</summary>
public sealed record Clip(string m_name, string m_id, SoundClip m_clip);
