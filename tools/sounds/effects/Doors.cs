/*
 * Builds the sounds of the train doors opening and closing. Both pass a puff of air, a roller
 * pitch and a thud strength to Travel, which lays out latch, air, rollers and landings on one
 * timeline and places them in the platform's room.
 */
namespace BlueLine.Sounds.Effects;

internal static class Doors
{
    private const double TravelSeconds = 2;

    public static Sound Open(Random random) => Travel(random, Air.Puff(random, 1.1).Times(0.7), rollerHertz: 210, thud: 0.6);

    public static Sound Close(Random random) => Travel(random, Air.Puff(random, 1.5).Times(0.45), rollerHertz: 180, thud: 1);

    private static Sound Travel(Random random, Sound air, double rollerHertz, double thud)
    {
        // The pitch climbs to 1.6 times its start by 1.7 s, from 210 to 336 Hz when opening, and
        // the level falls to nothing as the doors land at 2 s.
        var rollers = Sound.Mix(
                random.Noise(TravelSeconds, 120, 900).Shaped(Envelope.Drift(random, TravelSeconds, 28, 0.6)),
                Tones.Glide(TravelSeconds, Envelope.Through((0, rollerHertz), (1.7, rollerHertz * 1.6)), 0.4, 0.25, 0.15))
            .Shaped(Envelope.Through((0, 0), (0.5, 0.6), (TravelSeconds - 0.1, 1), (TravelSeconds, 0)));

        // The doors down the car never land quite together.
        Sound Landing(double gain) =>
            Sound.Mix(Tones.Knock(random, 65, 520, 0.45), Tones.Knock(random, 600, 3200, 0.16).Times(0.35))
                .Saturated(1.8).Times(gain * thud);

        // Landings fall at 1.93, 2, 2.09 and 2.21 s, the last two muffled.
        return Room.Platform.Around(
            Sound.Arrange(
                (0, Tones.Knock(random, 400, 3500, 0.08).Times(0.4)),
                (0.02, air),
                (0.02, rollers.AtPeak(-11)),
                (TravelSeconds - 0.07, Landing(0.3)),
                (TravelSeconds, Landing(1)),
                (TravelSeconds + 0.09, Landing(0.45).LowPass(1500)),
                (TravelSeconds + 0.21, Landing(0.2).LowPass(800))),
            random).Trimmed();
    }
}
