/*
 * Describes a column hall whose ceiling has two layers, a smooth lining and a lattice, which
 * BayMesh applies in that order to one nave after another.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>A green wood: the columns are trees, and their leaves are the lamps.</summary>
internal static class Holosiivska
{
    /// <summary>
    /// The lattice pitch of 3 goes four times into the 12-metre bay, so the pattern can run on
    /// where the next copy starts; a pitch of 5 would not fit a whole number of times.
    /// </summary>
    public static StationDesign Design { get; } = new("Голосіївська", "Holosiivska")
    {
        Hall = new ColumnHall(Columns.Tree(Marble(0xEDEBDD), Metal(0xB9B27A)), Beam: null) { Height = 5.2f },
        Light = new(0xFFFCE2, ambient: 0x5E6662, strength: 1.25f),
        Floor = Floor.Harlequin(Granite(0xCBCDB6), Granite(0x4C7A54)),
        Wall = [new(Marble(0x1E4630), 0.6f), new(Tile(0x8CC48C), 2.5f), new(Frieze("leaves", 2), 3.8f), new(Tile(0x2C7044))],
        Ceiling = [Linings.Smooth(Plaster(0x3A7858)), Ribs.Lattice(Plaster(0x8CC080), pitch: 3)],
        Rows = [new(Benches.Plain(Wood(0xC89A5C)), SupportX, Every: 12, First: 3)],
        Stone = Tile(0x58A85E),
        Trim = Metal(0xB9B27A),
        Emblem = new("leaf"),
        NameBoard = Enamel(0x143824),
    };
}
