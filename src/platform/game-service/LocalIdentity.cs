namespace BlueLine.Platform.GameService;

/// <summary>Who the local player is. It is drawn by lot at the first sign-in, and kept.</summary>
/// <param name="Portrait">The number of a drawing, from 1.</param>
internal sealed record LocalIdentity(string Id, string Name, int Portrait)
{
    private const int Portraits = 4;

    private static readonly string[] s_qualities = ["Swift", "Steady", "Night", "Early", "Silver", "Brave", "Amber", "Lucky"];
    private static readonly string[] s_animals = ["Lynx", "Stork", "Otter", "Falcon", "Badger", "Marten", "Heron", "Bison"];

    public static LocalIdentity Draw() => new(
        Id: $"BL-{Dice.Roll(0, 0x10000):X4}-{Dice.Roll(0, 0x10000):X4}",
        Name: $"{Dice.Pick(s_qualities)}{Dice.Pick(s_animals)}{Dice.Roll(10, 100)}",
        Portrait: Dice.Roll(1, Portraits + 1));

    public bool IsSound() => Id != "" && Name != "" && Portrait is >= 1 and <= Portraits;

    public PlayerProfile ToProfile() => new(Id, Name, new ArtSprite($"portraits/driver-{Portrait}"));
}
