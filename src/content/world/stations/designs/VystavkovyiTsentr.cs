/*
 * Describes one station in a single design object, made once, from which the builders read the
 * shape, paints, lights and fittings.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>A white pavilion with a row of lamp masts down the middle.</summary>
internal static class VystavkovyiTsentr
{
    /// <summary>
    /// Masts and benches share a pitch of 12 but start at 9 and 3, so they alternate 6 apart.
    /// Changing one pitch or offset alone breaks that rhythm.
    /// </summary>
    public static StationDesign Design { get; } = new("Виставковий центр", "Vystavkovyi Tsentr")
    {
        Hall = new SingleVault(Rise: 4.2f),
        Light = new(0xFFF8EC, ambient: 0x62666E),
        Floor = Floor.Chevrons(Granite(0xD8D6D0), Granite(0xD8D6D0), Granite(0xD8D6D0), Granite(0x3C7C7C)),
        Wall = [new(Marble(0x2C6466), 0.7f), new(Marble(0xF2F2EE))],
        Ceiling = [Linings.Coffered(Whitewash, Plaster(0x8CC8C8), size: 2), CeilingLights.Cove(0.55f)],
        Rows =
        [
            new(Standards.Mast(Metal(0x3C7474)), Every: 12, First: 9), new(Benches.Double(Wood(0xC89A5C)), Every: 12, First: 3),
        ],
        Stone = Marble(0xF2F2EE),
        Trim = Metal(0x4C9494),
        Emblem = new("pavilion"),
        NameBoard = Enamel(0x16484C),
    };
}
