namespace BlueLine.Content.World.Figures;

/// <summary>
/// A build and an outfit. Colours are 0xRRGGBB; what is null is not worn. The coat's colour is left to the
/// renderer.
/// </summary>
/// <param name="Girth">1 for an average build.</param>
internal sealed record Person(float Height, float Girth, int Skin, int Hair, Hairdo Hairdo = Hairdo.Short)
{
    public bool IsWoman => Hairdo != Hairdo.Short;

    /// <summary>The height at which the coat or jacket ends.</summary>
    public float Hem { get; init; } = 0.86f;

    /// <summary>Trousers, or tights.</summary>
    public int Legs { get; init; } = 0x2E3F5C;

    public int Shoes { get; init; } = 0x26221F;

    /// <summary>Seen where the coat is open.</summary>
    public int? Shirt { get; init; }

    public int? Skirt { get; init; }

    public int? Scarf { get; init; }

    public int? WoollyHat { get; init; }

    public int? Cap { get; init; }

    public int? Backpack { get; init; }

    public int? Bag { get; init; }

    public bool HasBeard { get; init; }

    public AnimationClip Stance { get; init; } = Stances.LookingAbout;

    /// <summary>A paint that the renderer's choice of clothing leaves alone.</summary>
    public static Paint Own(int rgb) => new(rgb) { Slot = 1 };
}
