namespace BlueLine.Sounds.Effects;

/// <summary>The machinery under the floor.</summary>
internal static class Running
{
    /// <summary>A standing train: the generator's hum, the fans and the chugging air compressor.</summary>
    public static Sound Idle(Random random)
    {
        const double Seconds = 8;
        const double StrokesPerSecond = 7.5;
        var compressor = random.Noise(Seconds, 110, 520)
            .Shaped(time => Math.Pow(Math.Sin(Math.PI * StrokesPerSecond * time), 6))
            .Shaped(time => 1 + 0.3 * Math.Cos(Math.PI * StrokesPerSecond * time));
        return Sound.Mix(
            Tones.Drone(random, Seconds, 50, 0.002, 0.5, 1, 0.45, 0.6, 0.15, 0.35, 0.08, 0.12).AtRms(-3),
            Tones.Drone(random, Seconds, 587, 0.003, 1, 0.35, 0.1).Shaped(Envelope.Drift(random, Seconds, 2, 0.4)).AtRms(-21),
            compressor.AtRms(-4),
            random.Noise(Seconds, 60, 700).AtRms(-5),
            random.Noise(Seconds, 700, 3200).AtRms(-19)).Looped(Seconds);
    }

    /// <summary>Motors and tunnel at 60 km/h. The game plays it at 0.4 to 1.2 times this pitch, so it is bright here.</summary>
    public static Sound Engine(Random random)
    {
        const double Seconds = 12;
        const double GearHertz = 640;
        const double ShaftHertz = 32;

        Sound Gusty(Sound sound, double depth) => sound.Shaped(Envelope.Drift(random, Seconds, 2.5, depth));

        // Worn wheels differ in size, so the four gearboxes beat against each other; each turn of the shaft roughens the note.
        Sound Gearbox(double wear) => Gusty(Tones.Drone(random, Seconds, GearHertz * wear, 0.004, 1, 0.5, 0.22, 0.1, 0.04), 0.6)
            .Shaped(time => 1 + 0.45 * Math.Sin(Math.Tau * (ShaftHertz * time + wear * 100)));

        var gears = Sound.Mix(Gearbox(1), Gearbox(0.9935).Times(0.5), Gearbox(1.0047).Times(0.4), Gearbox(1.0112).Times(0.3));
        var armature = Tones.Drone(random, Seconds, ShaftHertz * 4, 0.004, 0.8, 1, 0.7, 0.3, 0, 0.25, 0.3, 0.12);
        var commutator = Tones.Drone(random, Seconds, ShaftHertz * 47, 0.004, 1, 0.3);
        var roar = random.Noise(Seconds, 220, 1000).Boost(430, 3, 6).Boost(880, 4, 5);
        return Sound.Mix(
            gears.AtRms(-3),
            Gusty(armature, 0.3).AtRms(-7),
            Gusty(commutator, 0.7).AtRms(-19),
            Gusty(random.Noise(Seconds, 75, 240).LowPass(400), 0.3).AtRms(-3),
            Gusty(roar, 0.25).AtRms(-3),
            Gusty(random.Noise(Seconds, 1500, 5000), 0.4).AtRms(-17)).Looped(Seconds);
    }

    /// <summary>Pulling away: the brakes let go, the contactors step in, the couplings take up and the motors groan.</summary>
    public static Sound Start(Random random)
    {
        var groan = Tones.Glide(3, Envelope.Through((0, 38), (3, 84)), 0.4, 0.8, 1, 0.9, 0.4, 0.5, 0.2, 0.25, 0.1, 0.1)
            .Shaped(Envelope.Through((0, 0), (0.6, 1), (1.4, 0.8), (3, 0)));
        var contactors = Enumerable.Range(0, 5)
            .Select(step => (0.5 + step * 0.33, Tones.Knock(random, 350, 2600, 0.1).Times(0.3 - step * 0.04)));
        return Room.Tunnel.Around(
            Sound.Arrange(
            [
                (0, Tones.Knock(random, 130, 2200, 0.25).Times(0.8)),
                (0.06, Air.Puff(random, 1.3).Times(0.55)),
                (0.25, groan.AtPeak(-10)),
                (0.7, Tones.Knock(random, 60, 500, 0.5).Times(0.6)),
                (0.98, Tones.Knock(random, 60, 380, 0.5).Times(0.35)),
                .. contactors,
            ]),
            random).Trimmed();
    }
}
