namespace BlueLine.Sounds.Effects;

/// <summary>Compressed air, which works the doors, the brakes and the contactors.</summary>
internal static class Air
{
    public static Sound Hiss(Random random, double seconds) =>
        random.Noise(seconds, 1100, 5500).LowPass(8000).Boost(2600, 3, 7).Boost(4300, 5, 5).AtRms(0);

    /// <summary>A valve opens and the pressure runs out. Peaks at 1.</summary>
    public static Sound Puff(Random random, double seconds) =>
        Sound.Mix(
            Hiss(random, seconds).Shaped(Envelope.Through((0, 0), (0.03, 1), (seconds * 0.35, 0.5), (seconds, 0))),
            random.Noise(seconds, 300, 1200).Shaped(Envelope.Struck(seconds, attack: 0.01))).AtPeak(0);
}
