namespace BlueLine.Sounds.Effects;

internal static class Brakes
{
    private const double Seconds = 6;

    /// <summary>Air in the cylinders, shoes rubbing on the wheels, and the motors droning as they hold the train back.</summary>
    public static Sound Service(Random random)
    {
        var rubbing = random.Noise(Seconds, 450, 1900).Boost(760, 8, 10).Boost(1370, 10, 9)
            .Shaped(time => 1 + 0.25 * Math.Sin(Math.Tau * 5.5 * time));
        return Sound.Mix(
            Air.Hiss(random, Seconds).Shaped(Envelope.Drift(random, Seconds, 1.5, 0.3)).AtRms(-5),
            rubbing.AtRms(0),
            Tones.Drone(random, Seconds, 196, 0.01, 1, 0.8, 0.3, 0.35, 0.1).AtRms(-7)).Looped(Seconds);
    }

    /// <summary>The last metres: the shoes grind, and one wheel after another sings.</summary>
    public static Sound Squeal(Random random)
    {
        Sound Wheel(double hertz, double level)
        {
            var grip = Envelope.Drift(random, Seconds, 1.6, 0.8);
            return Tones.Drone(random, Seconds, hertz, 0.006, 1, 0.22, 0.06)
                .Shaped(time => grip(time) * grip(time))
                .Shaped(Envelope.Drift(random, Seconds, 30, 0.4))
                .AtRms(level);
        }

        var grinding = random.Noise(Seconds, 160, 1300).Shaped(Envelope.Drift(random, Seconds, 24, 0.6));
        var dry = Sound.Mix(Wheel(1130, -7), Wheel(1870, -3), Wheel(2610, -9), Wheel(3420, -16), grinding.AtRms(-1));
        return Room.Tunnel.Around(dry.Looped(Seconds), random).Looped(Seconds);
    }
}
