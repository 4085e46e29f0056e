/*
 * Describes a deep hall in white and steel, whose wall carries five thin coloured bands as
 * separate courses and whose benches are placed from the pylon face.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>White and steel, with clusters of globes and the lanes of a running track.</summary>
internal static class Olimpiiska
{
    /// <summary>
    /// The bands are 0.16 high each and fill 2.5 to 3.3 (2.5 + 5 * 0.16), so making one taller
    /// means shifting the tops above it. Half the bench width of 0.38 is 0.19, just under the 0.2
    /// added to FaceX, so reconsider that offset with the width.
    /// </summary>
    public static StationDesign Design { get; } = new("Олімпійська", "Olimpiiska")
    {
        Hall = new DeepHall(Opening.Shouldered(width: 3, height: 2.9f, shoulder: 0.15f), Marble(0xF6F7F8), Steel),
        Light = new(0xFFFCF6, ambient: 0x565C68),
        Floor = Floor.Lanes(Granite(0x3F74B8), Granite(0xD4D8DC)),
        Wall =
        [
            new(Marble(0x59626E), 0.5f), new(Marble(0xF6F7F8), 2.5f), new(Enamel(0x1F74D0), 2.66f), new(Enamel(0xF4C524), 2.82f),
            new(Enamel(0x24262B), 2.98f), new(Enamel(0x1FA055), 3.14f), new(Enamel(0xDC3434), 3.3f), new(Marble(0xF6F7F8)),
        ],
        Ceiling =
        [
            Linings.Smooth(Plaster(0xF0F3F7)), Ribs.Across(Enamel(0x5C8CC8), every: 3, width: 0.16f, depth: 0.16f),
            CeilingLights.Cove(0.35f),
        ],
        Rows =
        [
            new(Pendants.Globes(Steel), X: 5.6f, Y: 4.3f), new(Pendants.Bowl(Steel), Y: 4, Every: 12),
            new(Benches.Plain(Wood(0xC89A5C), width: 0.38f, length: 1.7f), DeepHall.FaceX + 0.2f, Every: 12, First: 6),
        ],
        Stone = Marble(0xF6F7F8),
        Trim = Steel,
        Emblem = new("torch"),
    };
}
