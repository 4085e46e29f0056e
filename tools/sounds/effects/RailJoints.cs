namespace BlueLine.Sounds.Effects;

/// <summary>Wheels crossing the gaps between rails at 60 km/h, as heard from the cab.</summary>
internal static class RailJoints
{
    private const double MetresPerSecond = 60 / 3.6;
    private const double RailMetres = 25;
    private const int Rails = 8;

    /// <summary>The leading car's two bogies and the second car's first, by their distance behind the front axle.</summary>
    private static readonly (double Metres, double Gain, double BrightnessHertz)[] s_axles =
    [
        (0, 0.85, 5200), (2.1, 1, 4600),
        (12.6, 0.5, 2600), (14.7, 0.58, 2400),
        (19.2, 0.26, 1400), (21.3, 0.3, 1300),
    ];

    public static Sound Loop(Random random)
    {
        var beats =
            from rail in Enumerable.Range(0, Rails)
            let gap = random.Between(0.7, 1)
            from axle in s_axles
            let start = 0.05 + (rail * RailMetres + axle.Metres) / MetresPerSecond
            select (start, Beat(random).LowPass(axle.BrightnessHertz).Times(gap * axle.Gain));
        return Room.Tunnel.Around(Sound.Arrange(beats), random).Looped(Rails * RailMetres / MetresPerSecond);
    }

    private static Sound Beat(Random random) => Sound.Arrange(
        (0, Tones.Knock(random, 700, 4200, 0.12).Times(0.7)),
        (0.002, Tones.Knock(random, 130, 900, 0.26)),
        (0.024, Tones.Knock(random, 400, 2400, 0.1).Times(0.25))).Saturated(2.2);
}
