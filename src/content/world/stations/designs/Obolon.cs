/*
 * Describes a column hall with lanterns in all three vaults: one row off the middle, which the
 * mirrored half doubles, and one along the middle.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Yellow tile and brass under three shallow vaults.</summary>
internal static class Obolon
{
    /// <summary>
    /// Ribs every 6 metres come twice to a bay, which keeps their beat across the joins. The frieze
    /// sits between 2.75 and 3.5, so moving the top of the yellow tile also resizes the frieze.
    /// NameBoard is left at its default.
    /// </summary>
    public static StationDesign Design { get; } = new("Оболонь", "Obolon")
    {
        Hall = new ColumnHall(Columns.Octagonal(Marble(0xF2EEE6), Brass), Beam: Whitewash) { Rise = 1.3f },
        Light = new(0xFFF6E4, ambient: 0x5E6068, strength: 1.1f),
        Floor = Floor.Grid(Granite(0xCDBFA8), Granite(0x6C625C), Granite(0xD9A83A)),
        Wall =
        [
            new(Tile(0x2E5C86), 0.5f), new(Tile(0xF4CC5C), 2.75f),
            new(Frieze("waves", 1.5f, 0x8CC0EE), 3.5f), new(Tile(0xF8E4A0)),
        ],
        Ceiling = [Linings.Smooth(Plaster(0xF8F0DC)), Ribs.Across(Brass, every: 6, width: 0.5f, depth: 0.2f, soffit: Whitewash)],
        Rows =
        [
            new(Pendants.Lantern(Brass), X: 5.3f, Y: 4.1f), new(Pendants.Lantern(Brass), Y: 4, Every: 12),
            new(Benches.Plain(Wood(0xA9683A)), SupportX, Every: 12, First: 3),
        ],
        Stone = Tile(0xF4CC5C),
        Trim = Brass,
        Emblem = new("sun"),
    };
}
