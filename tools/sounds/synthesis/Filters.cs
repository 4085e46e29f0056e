/*
 * Wraps NWaves filters as extension methods that return a new, longer Sound. Cutoffs are given in
 * hertz and divided by the sample rate, as the library expects.
 */
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace BlueLine.Sounds;

/// <summary>Each filter lets the sound ring out a little past its end, which <see cref="Sound.Looped"/> relies on.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    /// <summary>
    /// Adds 4410 samples per filter, so Band, which chains two, lengthens a sound by 0.2 s.
    /// </summary>
    private const double RingOutSeconds = 0.1;

    public static Sound LowPass(this Sound sound, double hertz) => sound.Through(new LowPassFilter(hertz / Sound.Rate, Flat));

    public static Sound HighPass(this Sound sound, double hertz) => sound.Through(new HighPassFilter(hertz / Sound.Rate, Flat));

    public static Sound Band(this Sound sound, double lowHertz, double highHertz) => sound.HighPass(lowHertz).LowPass(highHertz);

    public static Sound Boost(this Sound sound, double hertz, double sharpness, double decibels) =>
        sound.Through(new PeakFilter(hertz / Sound.Rate, sharpness, decibels));

    /// <summary>
    /// The filter remembers earlier samples, so each call needs a fresh one, fed in order.
    /// </summary>
    private static Sound Through(this Sound sound, IOnlineFilter filter) =>
        new([.. sound.Samples.Concat(new float[Sound.SamplesIn(RingOutSeconds)]).Select(sample => filter.Process(sample))]);
}
