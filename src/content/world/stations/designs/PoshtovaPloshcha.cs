/*
 * Describes a column hall in which the lamps keep time with the folds of the ceiling and one wall
 * course glows by itself.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Blue tile under a folded ceiling, with windows of stained glass.</summary>
internal static class PoshtovaPloshcha
{
    /// <summary>
    /// The side lamps come every 3 metres, as the pleats do, so each meets its fold at the same
    /// point, and the middle row starts at 1.5, half a fold along. The frieze glows through a copy
    /// of its paint with Emission set.
    /// </summary>
    public static StationDesign Design { get; } = new("Поштова площа", "Poshtova Ploshcha")
    {
        Hall = new ColumnHall(Columns.Square(Tile(0x2458B4), Steel, width: 0.62f), Beam: Whitewash)
        {
            // The bars hang at 5.2 and 5 from the floor, so a new Height or Rise does not carry
            // them along.
            Height = 4.3f,
            Rise = 0.9f,
        },
        Light = new(0xF2F6FF, ambient: 0x565A68),
        Floor = Floor.Chevrons(Granite(0xCED2D6), Granite(0xCED2D6), Granite(0x3E5C90), Granite(0x96A6BE)),
        Wall =
        [
            new(Tile(0x16336E), 0.75f), new(Tile(0x3C82D8), 2.75f),
            new(Frieze("glass", 2) with { Emission = 0.9f }, 4), new(Tile(0xB9D6F4)),
        ],
        Ceiling = [Linings.Pleated(pitch: 3, depth: 0.4f, Plaster(0xEEF3FA))],
        Rows =
        [
            new(CeilingLights.Bar(Steel, length: 2.6f), X: 6, Y: 5.2f, Every: 3),
            new(CeilingLights.Bar(Steel, length: 1.4f), Y: 5, First: 1.5f),
            new(Benches.Plain(Wood(0xC89A5C)), SupportX, Every: 12, First: 3),
        ],
        Stone = Tile(0x3C82D8),
        Trim = Steel,
        Emblem = new("stained-glass", Emission: 1.1f),
        NameBoard = Enamel(0x0F2148),
    };
}
