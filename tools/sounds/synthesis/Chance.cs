/*
 * Draws random numbers and noise from a Random the caller owns.
 */
namespace BlueLine.Sounds;

internal static class Chance
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>
    /// Takes one draw per sample, 44100 a second, which shifts whatever is drawn afterwards.
    /// </summary>
    public static Sound Noise(this Random random, double seconds) => Sound.Of(seconds, _ => random.Between(-1, 1));

    /// <summary>Noise between two frequencies, at 0 dB.</summary>
    public static Sound Noise(this Random random, double seconds, double lowHertz, double highHertz) =>
        random.Noise(seconds).Band(lowHertz, highHertz).AtRms(0);
}
