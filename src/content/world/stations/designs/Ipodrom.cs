/*
 * Describes a column hall striped in green and sand on both wall and ceiling, each given as a list
 * of bands with rising limits and an open last one.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Steel columns, and bands of turf green and sand that race along the walls and ceiling.</summary>
internal static class Ipodrom
{
    /// <summary>
    /// The ceiling limits mirror each other about 0.5, 0.14 with 0.86 and 0.36 with 0.64, so a
    /// limit that is moved needs its partner moved as well, or the stripes turn lopsided.
    /// </summary>
    public static StationDesign Design { get; } = new("Іподром", "Ipodrom")
    {
        Hall = new ColumnHall(Columns.Round(Steel, Metal(0x7C858F), width: 0.56f), Beam: Metal(0x9AA3AD))
        {
            // Heights of lamps are counted from the floor, so the tube at 4.5 and the bowl at 4.1
            // stay where they are when Height or Rise changes.
            Height = 3.8f,
            Rise = 1,
        },
        Light = new(0xFFFAEE, ambient: 0x585C60),
        Floor = Floor.Lanes(Granite(0xD6C296), Granite(0xD6C296), Granite(0x3E7450)),
        Wall =
        [
            new(Enamel(0x1F6040), 0.6f), new(Travertine(0xE6CE98), 1.1f), new(Tile(0x35805A), 2), new(Travertine(0xE6CE98), 2.6f),
            new(Frieze("horseshoes", 1.2f), 3.4f), new(Travertine(0xE6CE98)),
        ],
        Ceiling =
        [
            Linings.Striped(
                new(Plaster(0x3C7C54), 0.14f), new(Plaster(0xEEDCB0), 0.36f), new(Plaster(0x3C7C54), 0.64f),
                new(Plaster(0xEEDCB0), 0.86f), new(Plaster(0x3C7C54))),
            Ribs.Across(Steel, every: 3, width: 0.12f, depth: 0.22f),
        ],
        Rows =
        [
            new(CeilingLights.Tube(Steel, radius: 0.07f), X: 4.4f, Y: 4.5f, Every: 12),
            new(Pendants.Bowl(Steel), Y: 4.1f, Every: 12),
            new(Benches.Plain(Wood(0xC89A5C)), SupportX, Every: 12, First: 3),
        ],
        Stone = Travertine(0xE6CE98),
        Trim = Steel,
        Emblem = new("horse"),
        NameBoard = Enamel(0x143824),
    };
}
