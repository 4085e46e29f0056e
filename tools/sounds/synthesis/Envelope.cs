namespace BlueLine.Sounds;

/// <summary>Curves over time, for loudness and pitch.</summary>
internal static class Envelope
{
    /// <summary>Eases from each point to the next, and holds the last value.</summary>
    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        for (var index = 1; index < points.Length; index++)
        {
            var (from, to) = (points[index - 1], points[index]);
            if (time < to.Time)
            {
                var share = (time - from.Time) / (to.Time - from.Time);
                return double.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
            }
        }

        return points[^1].Value;
    };

    /// <summary>Rises at once and falls by 60 dB over the given time.</summary>
    public static Func<double, double> Struck(double seconds, double attack = 0.001) =>
        time => Math.Min(1, time / attack) * Math.Pow(0.001, time / seconds);

    /// <summary>Drifts at random within 1 ± depth, and repeats after the period so that it can be used in a loop.</summary>
    public static Func<double, double> Drift(Random random, double period, double turnsPerSecond, double depth)
    {
        var turns = Math.Max(2, (int)(period * turnsPerSecond));
        var values = Enumerable.Range(0, turns).Select(_ => random.Between(1 - depth, 1 + depth)).ToArray();
        var curve = Through([.. values.Append(values[0]).Select((value, turn) => (period * turn / turns, value))]);
        return time => curve(time % period);
    }
}
