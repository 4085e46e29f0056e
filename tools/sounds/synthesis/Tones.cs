using System.Numerics;

namespace BlueLine.Sounds;

internal static class Tones
{
    /// <summary>A note whose pitch follows a curve. The harmonics are amplitudes, the fundamental first.</summary>
    public static Sound Glide(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var sum = 0.0;
            for (var index = 0; index < harmonics.Length; index++)
            {
                // Scattered phases keep the harmonics from piling up into one spike a cycle.
                sum += harmonics[index] * Math.Sin((index + 1) * phase + index * index);
            }

            phase += Math.Tau * hertz(time) / Sound.Rate;
            return sum;
        });
    }

    /// <summary>A note that wavers in pitch, yet fits a whole number of cycles into its length so that it loops.</summary>
    public static Sound Drone(Random random, double seconds, double hertz, double waver, params double[] harmonics)
    {
        var drift = Envelope.Drift(random, seconds, turnsPerSecond: 3, waver);
        var mean = Sound.Of(seconds, drift).Samples.Average();
        var fitted = Math.Round(hertz * seconds) / seconds / mean;
        return Glide(seconds, time => fitted * drift(time), harmonics);
    }

    /// <summary>One mode of something struck: a sine that falls by 60 dB over its length.</summary>
    public static Sound Ring(double hertz, double seconds, double gain)
    {
        var step = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (seconds * Sound.Rate)), Math.Tau * hertz / Sound.Rate);
        Complex phasor = gain;
        return Sound.Of(seconds, _ => (phasor *= step).Imaginary);
    }

    /// <summary>A blow on a panel or a casting: a burst of noise and many modes, the high ones dying first. Peaks at 1.</summary>
    public static Sound Knock(Random random, double lowHertz, double highHertz, double seconds)
    {
        const int Modes = 18;
        var rings = Enumerable.Range(0, Modes).Select(mode =>
        {
            var ratio = Math.Pow(highHertz / lowHertz, (mode + random.NextDouble()) / Modes);
            var gain = random.Between(0.4, 1) * (mode % 2 == 0 ? 1 : -1);
            return Ring(lowHertz * ratio, seconds / Math.Pow(ratio, 0.4), gain / Math.Pow(ratio, 0.25));
        });
        var burst = random.Noise(seconds, lowHertz, highHertz).Shaped(Envelope.Struck(seconds / 2));
        return Sound.Mix(Sound.Mix(rings).AtPeak(0), burst.AtPeak(-3)).AtPeak(0);
    }
}
