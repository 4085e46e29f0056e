namespace BlueLine.Sounds.Effects;

internal static class Clicks
{
    /// <summary>A soft wooden tick for the menus.</summary>
    public static Sound Button(Random random) => Sound.Mix(
        Tones.Ring(780, 0.09, 1),
        Tones.Ring(1560, 0.05, 0.35),
        Tones.Knock(random, 1800, 5000, 0.02).Times(0.4)).Trimmed();

    /// <summary>The driver's handle rides over a tooth and drops into the next notch; a relay answers behind the wall.</summary>
    public static Sound Notch(Random random, double pitch) => InCab(random, Sound.Arrange(
        (0, Tones.Knock(random, 1200 * pitch, 6000 * pitch, 0.04).Times(0.45)),
        (0.035, Tones.Knock(random, 260 * pitch, 4200 * pitch, 0.14)),
        (0.12, Tones.Knock(random, 150 * pitch, 1100 * pitch, 0.12).Times(0.35))));

    public static Sound Toggle(Random random) => InCab(random, Sound.Arrange(
        (0, Tones.Knock(random, 2000, 7000, 0.02).Times(0.4)),
        (0.018, Tones.Knock(random, 800, 6500, 0.06))));

    private static Sound InCab(Random random, Sound click) => Room.Cab.Around(click.Saturated(1.6), random).Trimmed();
}
