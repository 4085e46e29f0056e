using static BlueLine.Content.World.Trains.Instruments;

namespace BlueLine.Content.World.Trains;

/// <summary>One wide windscreen between raked pillars, over a graphite desk of screens.</summary>
internal static class EkmCab
{
    private static readonly Paint s_bezel = new(0x0C1119);
    private static readonly Paint s_strip = new(0x2A8DF5) { Emission = 1.1f };

    public static CabDesign Design { get; } = new()
    {
        Walls = new Paint(0xB4BCC6),
        Frames = new Paint(0x353B45) { Gloss = 0.5f },
        Desk = new Paint(0x505864) { Gloss = 0.4f },
        Fascia = new Paint(0x3A414C),
        Light = Rgba.Hex(0xDCEBFF),
        HalfWidth = 0.72f,
        CornerRadius = 0.065f,
        Taper = 0.2f,
        Speedometer = new Dial("speed-screen", -0.24f, 0.004f, 0.042f, 0xFFFFFF, Bezel: null),
        Ammeter = new Dial("current-screen", 0.24f, 0.004f, 0.042f, 0xFFFFFF, Bezel: null),
        Equip = Equip,
        Furnish = Furnish,
    };

    private static void Equip(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.BoxAt(s_bezel, new(0.24f, 0.004f, 0), new(0.1f, 0.1f, 0.056f), ~Sides.Far, bevel: 0.01f));
        mesh.Screen("train-status", 0.38f, 0.004f, new(0.15f, 0.075f));
        mesh.Box(s_strip, new(-1.2f, 0.002f, -0.016f), new(1.2f, 0.004f, -0.013f), Sides.Near | Sides.Top);
        // As high as they go under the screens: any lower, and a screen of 16:9 or wider cuts them off at a standstill.
        foreach (var (i, colour) in new[] { Blue, White, Green, Amber }.Index())
            mesh.SquareKey(colour, 0.26f + i * 0.05f, -0.058f, isLit: i % 2 == 0, width: 0.038f);
    }

    private static void Furnish(MeshBuilder mesh, SheetGrid wall)
    {
        CabShell.ParkWiper(mesh, wall, spindle: 0.2f, tip: 0.72f);
        mesh.Moulding(s_strip, wall, new Patch(-1.45f, 0.48f, 1.45f, 0.486f), 0.004f);
    }
}
