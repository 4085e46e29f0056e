/*
 * Describes a vaulted column hall with a support spacing of its own, lit by hoops on both sides
 * and lanterns along the middle.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>A merchants' hall of beige marble, with a bronze lattice across its vaults.</summary>
internal static class KontraktovaPloshcha
{
    /// <summary>
    /// The Spacing of 4 fits three times into the bay and the lattice pitch of 2 six times, so both
    /// can run on into the next copy. The benches start at 6, not at 3 as in the column halls that
    /// leave Spacing alone, so look at First again if Spacing changes.
    /// </summary>
    public static StationDesign Design { get; } = new("Контрактова площа", "Kontraktova Ploshcha")
    {
        Hall = new ColumnHall(Columns.Round(Marble(0xE6D2B0), Bronze), Beam: Marble(0xDCC6A2)) { Rise = 1.6f, Spacing = 4 },
        Light = new(0xFFF2DE, ambient: 0x5E5C60, strength: 1.25f),
        Floor = Floor.Harlequin(Granite(0xDDD0B8), Granite(0x55605A)),
        Wall =
        [
            new(Marble(0x4E5A52), 0.7f), new(Marble(0xE6D2B0), 2.7f),
            new(Frieze("meander", 1, 0xC88E54), 3.3f), new(Marble(0xEFE2C8)),
        ],
        Ceiling = [Linings.Smooth(Plaster(0xF0E2C6)), Ribs.Lattice(Bronze, pitch: 2)],
        Rows =
        [
            new(Pendants.Hoop(Bronze, radius: 0.75f), X: 5.8f, Y: 4.4f), new(Pendants.Lantern(Bronze), Y: 4, Every: 12),
            new(Benches.Plain(Wood(0x7A4A2A)), SupportX, Every: 12, First: 6),
        ],
        Stone = Marble(0xE6D2B0),
        Trim = Bronze,
        Emblem = new("scales"),
        NameBoard = Enamel(0x27382F),
    };
}
