using NWaves.Signals;
using NWaves.Utils;

namespace BlueLine.Sounds;

/// <summary>One channel of samples. Every operation gives a new sound. Times are in seconds, levels in decibels.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;

    public DiscreteSignal Signal => new(Rate, samples);

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public double Rms => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="wave">Asked for each sample's time in turn.</param>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, SamplesIn(seconds)).Select(index => (float)wave((double)index / Rate))]);

    public static Sound Mix(params IEnumerable<Sound> layers) => Arrange(layers.Select(layer => (0.0, layer)));

    public static Sound Arrange(params IEnumerable<(double Start, Sound Sound)> events)
    {
        var placed = events.Select(item => (Offset: SamplesIn(item.Start), item.Sound.Samples)).ToList();
        var sum = new float[placed.Max(item => item.Offset + item.Samples.Length)];
        foreach (var (offset, part) in placed)
        {
            for (var index = 0; index < part.Length; index++)
            {
                sum[offset + index] += part[index];
            }
        }

        return new Sound(sum);
    }

    public Sound Shaped(Func<double, double> gainAtTime) =>
        new([.. samples.Select((sample, index) => (float)(sample * gainAtTime((double)index / Rate)))]);

    public Sound Times(double gain) => new(Array.ConvertAll(samples, sample => (float)(sample * gain)));

    public Sound AtPeak(double level) => Times(Scale.FromDecibel(level) / Peak);

    public Sound AtRms(double level) => Times(Scale.FromDecibel(level) / Rms);

    /// <summary>Rounds off the peaks as an overdriven amplifier does; a drive of 1 is gentle.</summary>
    public Sound Saturated(double drive) =>
        new(Array.ConvertAll(AtPeak(0).Samples, sample => (float)Math.Tanh(sample * drive)));

    /// <summary>Wraps whatever rings on past the end round to the start, which leaves a loop with no seam.</summary>
    public Sound Looped(double seconds) => Mix(samples.Chunk(SamplesIn(seconds)).Select(lap => new Sound(lap)));

    /// <summary>Drops the inaudible tail and fades out what is left of it.</summary>
    public Sound Trimmed()
    {
        var floor = Peak * Scale.FromDecibel(-54);
        var kept = new Sound(samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)]);
        return kept.Shaped(Envelope.Through((0, 0), (0.001, 1), (kept.Seconds - 0.02, 1), (kept.Seconds, 0)));
    }
}
