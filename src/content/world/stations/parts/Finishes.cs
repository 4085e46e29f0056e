namespace BlueLine.Content.World.Stations;

/// <summary>What stations are faced with. Every tile size divides a bay, so that no joint shows between two.</summary>
internal static class Finishes
{
    public static Paint Brass { get; } = Metal(0xE6B656);

    public static Paint Bronze { get; } = Metal(0xA47844);

    public static Paint Steel { get; } = Metal(0xD2D8E0);

    public static Paint Iron { get; } = new(0x24262B) { Gloss = 0.4f };

    public static Paint DarkStone { get; } = new(0x4A4442, "granite", 1);

    public static Paint Whitewash { get; } = Plaster(0xF6F3EC);

    public static Paint Marble(int rgb) => new(rgb, "marble-slabs", 2.4f);

    public static Paint Travertine(int rgb) => new(rgb, "travertine", 2.4f);

    public static Paint Granite(int rgb) => new(rgb, "granite-slabs", 3) { Gloss = 0.7f };

    public static Paint Tile(int rgb) => new(rgb, "tile", 2) { Gloss = 0.6f };

    public static Paint Mosaic(int rgb) => new(rgb, "mosaic", 3);

    public static Paint Plaster(int rgb) => new(rgb);

    public static Paint Enamel(int rgb) => new(rgb) { Gloss = 0.5f };

    public static Paint Metal(int rgb) => new(rgb, "sheen", 2) { Gloss = 1, Emission = 0.12f };

    public static Paint Wood(int rgb) => new(rgb, "wood", 1);

    /// <param name="length">Of one repeat. A little more than it is high suits the eye, which sees it at a slant.</param>
    public static Paint Frieze(string name, float length, int tint = 0xFFFFFF) =>
        new(tint, $"frieze-{name}", length) { IsBand = true };
}
