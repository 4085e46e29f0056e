namespace BlueLine.Content.Ads;

/// <summary>A word of advice, short enough for the banner.</summary>
public sealed record Tip(string Key, string Icon)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("tip_brake", "speed"),
        new("tip_announce", "announce"),
        new("tip_light", "light"),
        new("tip_doors", "doors"),
        new("tip_window", "flag"),
        new("tip_gifts", "gift"),
    ];
}
