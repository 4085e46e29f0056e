namespace BlueLine.Content.Ride;

/// <summary>Puts sources for the files in assets/sounds/train on one object.</summary>
/// <param name="range">The metres over which they fade away.</param>
internal sealed class TrainSounds(float range = float.PositiveInfinity)
{
    public SceneObject Root { get; } = new("Sounds");

    public SoundSource Once(string name) => Root.Add(new SoundSource(Clip(name)) { Range = range });

    public SoundSource Looped(string name) => Root.Add(new SoundSource(Clip(name)) { Range = range, Loop = true });

    /// <summary>A loop that always plays, and that only its volume silences.</summary>
    public SoundSource Drone(string name) =>
        Root.Add(new SoundSource(Clip(name)) { Range = range, Loop = true, PlaysWhenEnabled = true, Volume = 0 });

    private static SoundClip Clip(string name) => SoundClip.Named($"train/{name}");
}
