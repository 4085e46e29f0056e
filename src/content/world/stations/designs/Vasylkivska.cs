/*
 * Holds one station's look as plain data, built once and shared by its readers, while the hall,
 * ceiling and fitting code it refers to makes the geometry.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>A vault of cornflower blue, washed by lamps that are hidden behind its cornice.</summary>
internal static class Vasylkivska
{
    /// <summary>
    /// The vault springs at 3 and rises 4, so its crown is at 7. It is half an arch, so the cove
    /// lights only the wall end, with a reach of 2.2 + 4 * 0.6 = 4.6.
    /// </summary>
    public static StationDesign Design { get; } = new("Васильківська", "Vasylkivska")
    {
        Hall = new SingleVault(Rise: 4),
        Light = new(0xF0F5FF, ambient: 0x606478),
        Floor = Floor.Lozenges(Granite(0xD6D8DE), Granite(0x4A66B0), Granite(0xD9B04A)),
        Wall = [new(Marble(0x2A3C7C), 0.5f), new(Marble(0xF0F2F8))],
        Ceiling =
        [
            Linings.Striped(new(Whitewash, 0.04f), new(Frieze("cornflowers", 2.4f), 0.2f), new(Plaster(0x5484EC))),
            Ribs.Lattice(Plaster(0xC4D6FA), pitch: 3, from: 0.2f),
            CeilingLights.Cove(1.1f),
        ],
        Rows =
        [
            new(CeilingLights.Trough(Whitewash), X: 3.4f, Y: 4.7f, Every: 12), new(Benches.Double(Enamel(0x3C64C8)), Every: 12),
        ],
        Stone = Mosaic(0x6E96EE),
        Trim = Whitewash,
        Emblem = new("cornflower"),
    };
}
