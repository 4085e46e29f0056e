/*
 * Describes one driver's cab as a single CabDesign value, with paints, measures and two dials held
 * as data. Equip and Furnish go into it as delegates, so nothing is built until a user of the
 * design calls them with a MeshBuilder. Equip then adds instruments to the fascia, and Furnish
 * adds trim to the wall sheet.
 */
using static BlueLine.Content.World.Trains.Instruments;

namespace BlueLine.Content.World.Trains;

/// <summary>Green enamel, varnished wood and brass, under a warm bulb.</summary>
internal static class Ema502Cab
{
    /// <summary>
    /// Static members are set in written order, so both paints must stay above Design, which reads
    /// them while it is being set.
    /// </summary>
    private static readonly Paint s_brass = new(0xE0B458) { Gloss = 1, Emission = 0.12f };
    private static readonly Paint s_wood = new(0x96602F, "wood", 0.5f) { Gloss = 0.5f };

    public static CabDesign Design { get; } = new()
    {
        Walls = new Paint(0x7FA094),
        Frames = s_wood,
        Desk = new Paint(0x5C8074) { Gloss = 0.5f },
        Fascia = new Paint(0x486860),
        Light = Rgba.Hex(0xFFE0B0),
        HalfWidth = 0.65f,
        CornerRadius = 0.06f,
        Speedometer = new Dial("speed-ivory", -0.24f, 0.006f, 0.044f, 0x9A1C14, s_brass),
        Ammeter = new Dial("current-ivory", 0.25f, 0.003f, 0.04f, 0x202020, s_brass),
        Equip = Equip,
        Furnish = Furnish,
    };

    private static void Equip(MeshBuilder mesh)
    {
        new Dial("pressure-ivory", 0.355f, 0, 0.036f, 0x9A1C14, s_brass).BuildAt(mesh, 0.62f);
        // In a row with the plate, under the gauge: beside it they would reach the end of the fascia, under the handle.
        foreach (var (i, colour) in new[] { Green, Amber, White }.Index())
            mesh.PilotLamp(colour, 0.372f + i * 0.026f, -0.06f, isLit: colour != Amber);
        // The plate lies 0.002 before the fascia and its text 0.003, as smaller z is nearer the
        // driver; in one plane they would flicker.
        mesh.Panel(s_brass, new(0.3f, -0.06f, -0.002f), new(0.1f, 0.018f), -Vector3.UnitZ);
        mesh.Text(Finishes.Rubber, "Ема-502 № 5021", new(0.3f, -0.06f, -0.003f), new(0.092f, 0.016f), -Vector3.UnitZ);
    }

    private static void Furnish(MeshBuilder mesh, SheetGrid wall)
    {
        CabShell.ParkWiper(mesh, wall, spindle: 0.62f, tip: 0.3f);
        mesh.Moulding(s_wood, wall, new Patch(-1.45f, 0.53f, 1.45f, 0.57f), 0.015f, flat: 0.6f);
        mesh.BothSides(() =>
        {
            // Seven studs, from v = -0.27 to 0.39; the loop below sets nine, from u = 0.07 to
            // 1.19, under the moulding's lower edge at 0.53.
            for (var v = -0.27f; v < 0.4f; v += 0.11f)
                mesh.Ball(s_brass, wall.At(0.7f, v), 0.005f, sides: 5);
            for (var u = 0.07f; u < 1.3f; u += 0.14f)
                mesh.Ball(s_brass, wall.At(u, 0.485f), 0.005f, sides: 5);
        });
    }
}
