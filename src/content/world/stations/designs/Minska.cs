/*
 * Describes a single-vault hall whose pattern comes from a list of ceiling finishes applied in
 * order: stripes, then ribs across, then cove lights.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>A white vault, painted along both sides and down the middle like an embroidered towel.</summary>
internal static class Minska
{
    /// <summary>
    /// Each stripe starts where the one before it ended, so the first folk band covers 0.04 to 0.27
    /// and the second 0.66 to 0.85, with whitewash between and after them. The bowls at 3.8 appear
    /// on both sides, the double bench only in the middle.
    /// </summary>
    public static StationDesign Design { get; } = new("Мінська", "Minska")
    {
        Hall = new SingleVault(),
        Light = new(0xFFF6E8, ambient: 0x66666C, strength: 1.15f),
        Floor = Floor.Lozenges(Granite(0xDCD6CC), Granite(0xA5483C), Granite(0x3C3838)),
        Wall = [new(Marble(0x9C4A40), 0.6f), new(Marble(0xF0ECE4))],
        Ceiling =
        [
            Linings.Striped(
                new(Whitewash, 0.04f), new(Frieze("folk", 3), 0.27f),
                new(Whitewash, 0.66f), new(Frieze("folk", 3), 0.85f), new(Whitewash)),
            Ribs.Across(Plaster(0xB8322A), every: 6, width: 0.4f, depth: 0.1f, soffit: Whitewash),
            CeilingLights.Cove(0.5f),
        ],
        Rows = [new(Pendants.Bowl(Bronze), X: 3.8f, Y: 4.6f), new(Benches.Double(Wood(0xC8884A)), Every: 12)],
        Stone = Marble(0xF0ECE4),
        Trim = Enamel(0xB8322A),
        Emblem = new("rosette"),
        NameBoard = Enamel(0x8E1F1C),
    };
}
