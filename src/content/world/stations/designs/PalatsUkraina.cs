/*
 * Describes a deep hall that places both sconces and benches from DeepHall.FaceX, so the two
 * follow if that face is moved.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>Pylons of red mosaic, edged with steel, under a vault like a pleated curtain.</summary>
internal static class PalatsUkraina
{
    /// <summary>
    /// Pleats of 1.5 go eight times into the bay, so the folds can meet at the joins. From afar,
    /// the other track's wall is a shell in the paint of Wall[1], here the pale marble and not the
    /// red mosaic, so reordering the courses changes that view.
    /// </summary>
    public static StationDesign Design { get; } = new("Палац «Україна»", "Palats Ukraina")
    {
        Hall = new DeepHall(Opening.Shouldered(width: 3, height: 3.1f, shoulder: 0.9f), Mosaic(0xDC3A30), Steel),
        Light = new(0xFFF0E2, ambient: 0x5C5254),
        Floor = Floor.Chevrons(Granite(0x3A3638), Granite(0x3A3638), Granite(0xB0ACAA), Granite(0x9A3A34)),
        Wall = [new(Marble(0x3A3638), 0.5f), new(Marble(0xEEE8E2), 2.4f), new(Frieze("banners", 2), 3.4f), new(Mosaic(0xDC3A30))],
        Ceiling = [Linings.Pleated(pitch: 1.5f, depth: 0.14f, Whitewash), CeilingLights.Cove(0.7f)],
        Rows =
        [
            new(Pendants.Hoop(Enamel(0xC02622), radius: 0.9f), X: 6, Y: 4.6f),
            new(Standards.Sconce(Steel), DeepHall.FaceX, Y: 2.9f, First: 0),
            new(Benches.Plain(Wood(0x4A3430), width: 0.38f, length: 1.7f), DeepHall.FaceX + 0.2f, Every: 12, First: 6),
        ],
        Stone = Mosaic(0xDC3A30),
        Trim = Steel,
        Emblem = new("lyre"),
        NameBoard = Enamel(0x8E1A1A),
    };
}
