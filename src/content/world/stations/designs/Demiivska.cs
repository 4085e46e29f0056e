/*
 * Describes a tall column hall whose balconies and bridges are ordinary rows, which BayMesh builds
 * into the bay and StationModel asks for their obstacles.
 */
using static BlueLine.Content.World.Stations.Finishes;
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>A tall grey-blue hall, with galleries along its walls and bridges between them.</summary>
internal static class Demiivska
{
    /// <summary>
    /// The balconies take 1.7 off each side, so the bridge is 2 * (WallX - 1.7) long to meet both
    /// of their edges; change the two figures together. The disc lamps share the bridge's Y of 4.3
    /// and its First of 3, so they must move with it, while the globes start at 9, half a bay
    /// further on.
    /// </summary>
    public static StationDesign Design { get; } = new("Деміївська", "Demiivska")
    {
        Hall = new ColumnHall(Columns.Round(Marble(0xB4C4D6), Steel), Beam: Plaster(0xC4D0DE)) { Height = 7 },
        Light = new(0xFFF8EE, ambient: 0x606878, strength: 1.2f),
        Floor = Floor.Grid(Granite(0xB6BEC8), Granite(0x4C5E78), Granite(0xE4E8EC)),
        Wall = [new(Marble(0x36465C), 0.6f), new(Marble(0x8CA4BE), 2.6f), new(Enamel(0xE8EDF2), 2.75f), new(Tile(0x56749A))],
        Ceiling = [Linings.Coffered(Plaster(0xAEBED0), Plaster(0xE6F0FF) with { Emission = 1.2f }, size: 3)],
        Rows =
        [
            new(Galleries.Balcony(Plaster(0xDCE4EC), Steel, width: 1.7f), WallX, Y: 4.3f, Every: 12),
            new(Galleries.Bridge(Plaster(0xDCE4EC), Steel, length: 2 * (WallX - 1.7f)), Y: 4.3f, Every: 12, First: 3),
            new(Pendants.Globes(Steel), X: 3.9f, Y: 4.6f, Every: 12, First: 9),
            new(CeilingLights.Disc(Steel, radius: 0.55f), X: 3.9f, Y: 4.3f, Every: 12, First: 3),
            new(Benches.Plain(Wood(0xC89A5C)), SupportX, Every: 12, First: 3),
        ],
        Stone = Marble(0x8CA4BE),
        Trim = Steel,
        Emblem = new("compass"),
        NameBoard = Enamel(0x1B2C48),
    };
}
