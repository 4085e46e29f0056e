namespace BlueLine.Sounds.Effects;

internal static class Warnings
{
    private const double HornSeconds = 3;

    /// <summary>Two trumpets a minor third apart.</summary>
    private static readonly double[] s_hornHertz = [311, 372];
    private static readonly double[] s_reed = [0.7, 1, 0.85, 0.7, 0.5, 0.36, 0.24, 0.17, 0.11, 0.07, 0.05, 0.03];

    public static Sound Horn(Random random)
    {
        var trumpets = Sound.Mix(s_hornHertz.Select(hertz => Tones.Drone(random, HornSeconds, hertz, 0.002, s_reed)));
        return Blown(random, trumpets).Looped(HornSeconds);
    }

    /// <summary>Takes over from the loop: the note sags as the air runs out, and rolls away down the tunnel.</summary>
    public static Sound HornEnd(Random random)
    {
        const double Seconds = 0.3;
        var sag = Envelope.Through((0, 1), (0.06, 1), (Seconds, 0.9));
        var trumpets = Sound.Mix(s_hornHertz.Select(hertz => Tones.Glide(Seconds, time => hertz * sag(time), s_reed)));
        var dying = Blown(random, trumpets).Shaped(Envelope.Through((0, 1), (0.05, 1), (Seconds, 0)));
        return Room.Platform.Around(dying, random).Saturated(1.5).Trimmed();
    }

    /// <summary>The overspeed buzzer. It sounds at once, as the game keeps restarting it while the train is too fast.</summary>
    public static Sound Alarm(Random random)
    {
        const double Seconds = 0.24;
        var buzz = Tones.Drone(random, Seconds, 925, 0.002, 1, 0.3, 0.4, 0.08, 0.12)
            .Shaped(time => 1 + 0.35 * Math.Sin(Math.Tau * 100 * time))
            .Shaped(Envelope.Through((0, 0), (0.004, 1), (Seconds - 0.03, 0.9), (Seconds, 0)));
        return Room.Cab.Around(Sound.Arrange((0, buzz), (0.45, buzz)), random).Looped(0.9);
    }

    private static Sound Blown(Random random, Sound trumpets) =>
        Sound.Mix(trumpets.Saturated(1.3).AtRms(0), random.Noise(trumpets.Seconds, 900, 4000).AtRms(-21)).Band(180, 4500);
}
