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
        Speedometer = new Dial("speed-screen", -0.246f, -0.018f, 0.046f, 0xFFFFFF, Bezel: null),
        Ammeter = new Dial("current-screen", 0.246f, -0.018f, 0.046f, 0xFFFFFF, Bezel: null),
        Equip = Equip,
        Furnish = Furnish,
    };

    private static void Equip(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.BoxAt(s_bezel, new(0.246f, -0.018f, 0), new(0.11f, 0.11f, 0.056f), ~Sides.Far, bevel: 0.01f));
        mesh.Screen("train-status", 0.408f, -0.018f, new(0.18f, 0.09f));
        mesh.Box(s_strip, new(-1.2f, -0.005f, -0.012f), new(1.2f, -0.002f, -0.009f), Sides.Near | Sides.Top);
        foreach (var (i, colour) in new[] { Blue, White, Green, Green, White, Amber }.Index())
        {
            mesh.SquareKey(colour, (i - 2.5f) * 0.048f, -0.022f, isLit: i is 0 or 2 or 3, width: 0.036f);
            mesh.PilotLamp(colour, -0.35f - i * 0.045f, -0.024f, isLit: i % 2 == 0);
            mesh.SquareKey(colour, 0.23f + i * 0.052f, -0.112f, isLit: i == 1, width: 0.04f);
        }
    }

    private static void Furnish(MeshBuilder mesh, SheetGrid wall)
    {
        CabShell.ParkWiper(mesh, wall, spindle: 0.2f, tip: 0.72f);
        mesh.Moulding(s_strip, wall, new Patch(-1.45f, 0.48f, 1.45f, 0.486f), 0.004f);
    }
}
