/*
 * Describes a column hall with no row of lamps: benches are the only entry in Rows, and AllRows
 * joins them to the hall's own supports.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Brown marble under a dark ceiling, lit by columns that flare into lamps.</summary>
internal static class HeroivDnipra
{
    /// <summary>
    /// Each wall course but the last gives its top, counted from the platform, so the frieze fills
    /// 2.6 to 3.4 and the last marble runs on to the ceiling. Keep the tops rising when a course is
    /// added.
    /// </summary>
    public static StationDesign Design { get; } = new("Героїв Дніпра", "Heroiv Dnipra")
    {
        Hall = new ColumnHall(Columns.Flaring(Marble(0xA87450), Brass), Beam: null) { Height = 5 },
        Light = new(0xFFEED6, ambient: 0x626064, strength: 1.15f),
        Floor = Floor.Harlequin(Granite(0xD2BFA4), Granite(0x8A5540)),
        Wall =
        [
            new(Marble(0x6E412C), 0.6f), new(Marble(0xB98660), 2.6f),
            new(Frieze("waves", 1.5f, 0xF0C878), 3.4f), new(Marble(0x8E5636)),
        ],
        Ceiling = [Linings.Coffered(Plaster(0xA88464), Plaster(0x5E4030), size: 2, rosette: Brass)],
        Rows = [new(Benches.Plain(Wood(0xA9683A)), SupportX, Every: 12, First: 3)],
        Stone = Marble(0x9A6644),
        Trim = Brass,
        Emblem = new("river"),
        NameBoard = Enamel(0x3A2016),
    };
}
