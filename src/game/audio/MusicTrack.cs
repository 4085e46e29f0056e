/*
 * Pairs a clip with a name; MusicManager plays only the clip.
 */
namespace BlueLine.Game.Audio;

public sealed record MusicTrack(string m_name, SoundClip m_clip);
