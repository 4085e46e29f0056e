/*
 * Describes a deep hall with different lamps in each part: chandeliers on both sides, bowls along
 * the middle, and sconces at the pylon faces.
 */
using static BlueLine.Content.World.Stations.Finishes;

namespace BlueLine.Content.World.Stations;

/// <summary>Cream arches, a coffered vault and chandeliers.</summary>
internal static class PloshchaUkrainskykhHeroiv
{
    /// <summary>
    /// Coffers of 1.5 fit eight times along the 12-metre bay. The chandeliers at 5.6 lie beyond
    /// SupportX, so they are skipped on the other track's side once a bay is 35 metres off or more;
    /// StationModel still collects the obstacles of every row, whatever the distance.
    /// </summary>
    public static StationDesign Design { get; } = new("Площа Українських Героїв", "Ploshcha Ukrainskykh Heroiv")
    {
        Hall = new DeepHall(Opening.Arch(width: 2.8f, height: 3.1f, rise: 1.4f), Marble(0xF2E2BE), Whitewash),
        Light = new(0xFFF0D8, ambient: 0x625E60, strength: 1.15f),
        Floor = Floor.Lozenges(Granite(0x8E4E40), Granite(0xE0D0B0), Granite(0x2F2C2C)),
        Wall =
        [
            new(Marble(0x7A4636), 0.7f), new(Marble(0xF2E2BE), 2.75f),
            new(Frieze("meander", 1, 0xF4D078), 3.35f), new(Marble(0xF2E2BE)),
        ],
        Ceiling = [Linings.Coffered(Plaster(0xFAEFD6), Plaster(0x8CB4C4), size: 1.5f, rosette: Brass), CeilingLights.Cove(0.3f)],
        Rows =
        [
            new(Pendants.Chandelier(Brass), X: 5.6f, Y: 4.2f), new(Pendants.Bowl(Brass), Y: 4, Every: 12),
            new(Standards.Sconce(Brass), DeepHall.FaceX, Y: 2.9f, First: 0),
            new(Benches.Plain(Wood(0x7A4A2A), width: 0.38f, length: 1.7f), DeepHall.FaceX + 0.2f, Every: 12, First: 6),
        ],
        Stone = Marble(0xF2E2BE),
        Trim = Brass,
        Emblem = new("viburnum"),
        NameBoard = Enamel(0x4A2A20),
    };
}
