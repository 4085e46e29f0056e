namespace BlueLine.Content.Ads;

/// <param name="Id">Names its drawing and its two texts.</param>
public sealed record Poster(string Id, string Icon)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("city", "station"),
        new("signals", "signal"),
        new("stop", "flag"),
        new("depot", "wrench"),
        new("escalator", "people"),
        new("arrival", "announce"),
    ];
}
