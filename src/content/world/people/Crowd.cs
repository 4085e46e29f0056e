/*
 * Lists the driver and the passengers as plain data. People builds one mesh for each entry and
 * turns each passenger into a builder of figures, so a new entry adds a mesh and a builder. Height
 * and Girth only scale the finished figure; the rest shapes or paints the mesh, or picks the pose.
 */
using static BlueLine.Content.World.Figures.Stances;

namespace BlueLine.Content.World.Figures;

/// <summary>The people of the line, one by one.</summary>
internal static class Crowd
{
    /// <summary>
    /// People also gives this colour to the driver's coat, so cap and coat match.
    /// </summary>
    public const int Uniform = 0x24375E;

    private const int Fair = 0xF0C8AC, Warm = 0xE0AE88, Olive = 0xC48F66, Dark = 0x8A5A3C;
    private const int Black = 0x231D1B, Brown = 0x553823, Auburn = 0x8F4420, Blond = 0xD2AE66, Grey = 0xB4B2AE;
    private const int Charcoal = 0x2D2F35, Denim = 0x47648C, Khaki = 0x8E8066, White = 0xECEAE4, Leather = 0x6A4127;

    /// <summary>
    /// The driver is shown without scaling, hence the skeleton's own height and a girth of 1.
    /// </summary>
    public static Person Driver { get; } = new(Bones.Height, 1, Warm, Brown) { Shirt = White, Cap = Uniform };

    /// <summary>
    /// Nobody has both a cap and a woolly hat, as Visage builds one hat. Choosing Reading also puts
    /// a slab in the right hand. A height of 1.53 scales the body by 1.53 / 1.76 = 0.87 upwards.
    /// </summary>
    public static Person[] Passengers { get; } =
    [
        new(1.77f, 1, Fair, Brown) { Shirt = White, Legs = Charcoal, Bag = Leather },
        new(1.63f, 0.92f, Fair, Blond, Hairdo.Long) { Hem = 0.58f, Legs = Charcoal, Scarf = White, Stance = HandsInPockets },
        new(1.71f, 0.96f, Warm, Black) { Legs = Denim, Shoes = White, Backpack = 0xC2452F, Stance = Reading },
        new(1.6f, 0.93f, Warm, Brown, Hairdo.Bun) { Skirt = Charcoal, Legs = 0xC79A7A, Shirt = White, Bag = 0x8C2A30 },
        new(1.69f, 1.16f, Fair, Grey) { Hem = 0.62f, Legs = 0x4A4A48, Cap = 0x55504A, HasBeard = true, Stance = HandsInPockets },
        new(1.65f, 0.9f, Olive, Black, Hairdo.Ponytail) { Legs = Denim, Shoes = White, Backpack = 0xE0B23A },
        new(1.82f, 1.05f, Dark, Black) { Shirt = 0xD8B04A, Legs = Khaki, Shoes = Leather, Stance = HandsInPockets },
        new(1.61f, 0.94f, Fair, Auburn, Hairdo.Bob) { Skirt = 0x7A2E3A, Legs = Charcoal, Scarf = 0xE2B548, Stance = Reading },
        new(1.75f, 1.04f, Warm, Brown) { WoollyHat = 0x2B4A72, HasBeard = true, Shoes = Leather, Backpack = 0x3C4A3A },
        new(1.53f, 1.1f, Fair, Grey, Hairdo.Bob) { Hem = 0.52f, Legs = 0x6B5A50, WoollyHat = 0x8A4A6A, Bag = Charcoal },
        new(1.74f, 1, Fair, Blond) { Hem = 0.64f, Legs = Charcoal, Scarf = 0xA83232, Stance = Reading },
        new(1.67f, 0.91f, Warm, Brown, Hairdo.Long) { Shirt = White, Shoes = Leather, WoollyHat = White },
        new(1.5f, 0.86f, Fair, Auburn) { Cap = 0x2A7DE1, Legs = Khaki, Shoes = White, Backpack = Charcoal },
        new(1.64f, 0.95f, Dark, Black, Hairdo.Bun) { Hem = 0.6f, Legs = Charcoal, Shirt = 0xE8D8B8, Bag = 0xC89A56 },
    ];
}
