/*
 * Describes a deep hall with no row of lamps: ribs of light in the ceiling do that work, and Rows
 * holds benches alone.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>An arcade of white marble, under ribs of light.</summary>
internal static class MaidanNezalezhnosti
{
    /// <summary>
    /// Spacing and the ribs of light both repeat every 4 metres, three times to a bay, so change
    /// the two together to keep them in step. NameBoard is left at StationDesign's blue.
    /// </summary>
    public static StationDesign Design { get; } = new("Майдан Незалежності", "Maidan Nezalezhnosti")
    {
        Hall = new DeepHall(Opening.Arch(width: 3.1f, height: 3.15f, rise: 1.3f), Marble(0xF4F2EE), Brass) { Spacing = 4 },
        Light = new(0xFFF8EC, ambient: 0x54586A),
        Floor = Floor.Lozenges(Granite(0xB4B6BA), Granite(0x3C4658), Granite(0xD9B04A)),
        Wall = [new(Marble(0x48546A), 0.6f), new(Marble(0xF4F2EE), 2.6f), new(Frieze("wheat", 1), 3.35f), new(Marble(0xF4F2EE))],
        Ceiling = [Linings.Smooth(Plaster(0xB8C6E0)), Ribs.OfLight(every: 4, strength: 0.6f)],
        Rows = [new(Benches.Plain(Wood(0xC89A5C)), Every: 12)],
        Stone = Marble(0xF4F2EE),
        Trim = Brass,
        Emblem = new("sunflower"),
    };
}
