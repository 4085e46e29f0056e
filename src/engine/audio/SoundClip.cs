namespace BlueLine.Engine.Audio;

/// <summary>A sound file. Only its length is read here; a host that plays it decodes it.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> s_clips = [];

    private float? _length;

    private SoundClip(string name) => Name = name;

    public string Name { get; }

    public string Path => AssetFiles.PathOf($"sounds/{Name}.ogg");

    /// <summary>In seconds.</summary>
    public float Length => _length ??= OggFile.SecondsIn(Path);

    /// <param name="name">The file under assets/sounds, without its extension.</param>
    public static SoundClip Named(string name) =>
        s_clips.TryGetValue(name, out var clip) ? clip : s_clips[name] = new SoundClip(name);
}
