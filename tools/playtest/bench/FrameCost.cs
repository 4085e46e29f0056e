namespace BlueLine.Playtest.Bench;

/// <param name="Ms">From the end of the frame before to the end of this one, presented.</param>
/// <param name="CpuMs">The part of that before drawing began.</param>
/// <param name="Bytes">What the game's thread allocated.</param>
public readonly record struct FrameCost(double Ms, double CpuMs, long Bytes)
{
    /// <summary>The median times, but the mean allocation, which comes in lumps.</summary>
    public static FrameCost TypicalOf(IReadOnlyCollection<FrameCost> frames) => new(
        Median(frames.Select(frame => frame.Ms)),
        Median(frames.Select(frame => frame.CpuMs)),
        (long)frames.Average(frame => frame.Bytes));

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        var half = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[half] : (sorted[half - 1] + sorted[half]) / 2;
    }
}
