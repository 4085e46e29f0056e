/*
 * Describes a deep hall lit by three tubes: the row at 5.7 is built in both mirrored halves of the
 * bay, and the row without an X once, in the middle.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>An arcade of travertine, with a golden tube of light down each vault.</summary>
internal static class Lybidska
{
    /// <summary>
    /// From Detail.Far on, the other track's side of a deep hall leaves out rows beyond SupportX,
    /// so its tube at 5.7 goes, and a plain shell painted from Wall[1] stands in for the wall. The
    /// second course therefore sets the colour seen between the piers.
    /// </summary>
    public static StationDesign Design { get; } = new("Либідська", "Lybidska")
    {
        Hall = new DeepHall(Opening.Arch(width: 4.7f, height: 3.15f, rise: 1.1f), Travertine(0xE4CFA6), Bronze),
        Light = new(0xFFE2A8, ambient: 0x585A6C, strength: 1.1f),
        Floor = Floor.Grid(Granite(0x5A504A), Granite(0xCDB994), Granite(0x2F2C2C)),
        Wall =
        [
            new(Marble(0x4A3C32), 0.6f), new(Travertine(0xE4CFA6), 2.8f),
            new(Frieze("waves", 1, 0xF4D078), 3.35f), new(Travertine(0xE4CFA6)),
        ],
        Ceiling = [Linings.Smooth(Plaster(0xE2CCA4)), Ribs.Across(Plaster(0x9A7648), every: 2, width: 0.2f, depth: 0.12f)],
        Rows =
        [
            new(CeilingLights.Tube(Brass, radius: 0.24f), X: 5.7f, Y: 4.75f, Every: 12),
            new(CeilingLights.Tube(Brass, radius: 0.24f), Y: 4.4f, Every: 12),
            new(Benches.Plain(Wood(0x7A4A2A)), Every: 12),
        ],
        Stone = Travertine(0xE4CFA6),
        Trim = Brass,
        Emblem = new("swan"),
        NameBoard = Enamel(0x33261C),
    };
}
