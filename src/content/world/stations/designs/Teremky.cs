/*
 * Describes a single-vault hall whose rows all stand off the middle, so the mirrored half doubles
 * both the hoops and the benches.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>An awning of orange and white folds, over long wooden benches.</summary>
internal static class Teremky
{
    /// <summary>
    /// Benches at 1.9 end up at -1.9 and 1.9, 3.8 apart, and lie within SupportX. Floor.Bars gets
    /// one orange entry and three pale ones, and the pleat pitch of 3 fits four times into the bay.
    /// </summary>
    public static StationDesign Design { get; } = new("Теремки", "Teremky")
    {
        Hall = new SingleVault(),
        Light = new(0xFFF2DE, ambient: 0x645E5E),
        Floor = Floor.Bars(Granite(0xD8783A), Granite(0xDDD6CA), Granite(0xDDD6CA), Granite(0xDDD6CA)),
        Wall = [new(Frieze("houses", 2), 0.95f), new(Tile(0xF8F2E6), 2.25f), new(Tile(0xF08426))],
        Ceiling = [Linings.Pleated(pitch: 3, depth: 0.14f, Plaster(0xF58A2A), Whitewash), CeilingLights.Cove(0.5f)],
        Rows =
        [
            new(Pendants.Hoop(Wood(0xB9793F), radius: 1.2f), X: 4.2f, Y: 4.6f),
            new(Benches.Double(Wood(0xE0A468), length: 3.6f), X: 1.9f, Every: 12),
        ],
        Stone = Tile(0xF8F2E6),
        Trim = Wood(0xB9793F),
        Emblem = new("house"),
        NameBoard = Enamel(0xB8500E),
    };
}
