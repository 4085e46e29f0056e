namespace BlueLine.Engine.Timing;

/// <summary>The game's one source of chance. The same seed and the same inputs give the same game.</summary>
public static class Dice
{
    private static Random s_random = new(0);

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Roll(int from, int below) => s_random.Next(from, below);

    public static float Between(float least, float most) => float.Lerp(least, most, s_random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Roll(0, choices.Count)];

    internal static void Seed(int seed) => s_random = new Random(seed);
}
