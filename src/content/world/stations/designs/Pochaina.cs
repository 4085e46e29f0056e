/*
 * Describes a column hall with disc lamps, larger over the sides than in the middle, and broad
 * ribs across a smooth ceiling.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Ochre stone, and great round lamps in a flat ceiling.</summary>
internal static class Pochaina
{
    /// <summary>
    /// Floor.Bars gets the same middle tone twice, before and after the lightest one, so its four
    /// entries read dark, middle, light, middle; change both to keep that balance.
    /// </summary>
    public static StationDesign Design { get; } = new("Почайна", "Pochaina")
    {
        Hall = new ColumnHall(Columns.Square(Travertine(0xD9A256), Enamel(0x6A3E24), width: 0.8f), Beam: Plaster(0xC98E4C))
        {
            // Both sizes of disc are set at 4.6 from the floor, not from the ceiling, so they need
            // moving by hand when Height changes.
            Height = 4,
        },
        Light = new(0xFFF2DA, ambient: 0x545054),
        Floor = Floor.Bars(Granite(0x6E4A34), Granite(0xC9A878), Granite(0xDCC6A0), Granite(0xC9A878)),
        Wall =
        [
            new(Marble(0x5A3A28), 0.6f), new(Travertine(0xDDA85C), 2.9f),
            new(Frieze("meander", 1, 0xE8A868), 3.5f), new(Travertine(0xEACB96)),
        ],
        Ceiling = [Linings.Smooth(Plaster(0xE6CFA6)), Ribs.Across(Plaster(0xB97C40), every: 6, width: 0.6f, depth: 0.25f)],
        Rows =
        [
            new(CeilingLights.Disc(Bronze, radius: 1.45f), X: 6, Y: 4.6f), new(CeilingLights.Disc(Bronze, radius: 1), Y: 4.6f),
            new(Benches.Plain(Wood(0x7A4A2A)), SupportX, Every: 12, First: 3),
        ],
        Stone = Travertine(0xDDA85C),
        Trim = Bronze,
        Emblem = new("boat"),
        NameBoard = Enamel(0x4A2A18),
    };
}
