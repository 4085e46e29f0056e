/*
 * Describes a column hall with bowls on both sides and along the middle, its red wall cut by one
 * pale frieze.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Deep red walls with a white relief, and fluted columns under white coffers.</summary>
internal static class TarasaShevchenka
{
    /// <summary>
    /// The frieze fills 2.7 to 3.9 between two courses of the same red marble, which also faces the
    /// end walls through Stone, so a new red has to go in all three places. Coffers of 2 fit six
    /// times along the bay.
    /// </summary>
    public static StationDesign Design { get; } = new("Тараса Шевченка", "Tarasa Shevchenka")
    {
        Hall = new ColumnHall(Columns.Fluted(Enamel(0xF2EEE6), Whitewash), Beam: Whitewash) { Height = 4.2f },
        Light = new(0xFFF0DC, ambient: 0x605C60, strength: 1.15f),
        Floor = Floor.Chequer(Granite(0xDCD6CC), Granite(0x4A4242)),
        Wall = [new(Marble(0x3A2C2C), 0.5f), new(Marble(0x9A1E26), 2.7f), new(Frieze("laurel", 2), 3.9f), new(Marble(0x9A1E26))],
        Ceiling = [Linings.Coffered(Whitewash, Plaster(0xA83434), size: 2, rosette: Whitewash)],
        Rows =
        [
            new(Pendants.Bowl(Bronze), X: 5.2f, Y: 3.9f), new(Pendants.Bowl(Bronze), Y: 3.9f, Every: 12),
            new(Benches.Plain(Wood(0x6A3424)), SupportX, Every: 12, First: 3),
        ],
        Stone = Marble(0x9A1E26),
        Trim = Whitewash,
        Emblem = new("book"),
        NameBoard = Enamel(0x2A1618),
    };
}
