using static BlueLine.Content.World.Trains.Instruments;

namespace BlueLine.Content.World.Trains;

/// <summary>Beige panels and aluminium, a blue desk, and black dials with green figures.</summary>
internal static class Model81717Cab
{
    private static readonly Paint s_aluminium = new(0xA9B0B8) { Gloss = 0.7f };

    public static CabDesign Design { get; } = new()
    {
        Walls = new Paint(0xB9AE94),
        Frames = s_aluminium,
        Desk = new Paint(0x3A6AA8) { Gloss = 0.5f },
        Fascia = new Paint(0x48525F),
        Light = Rgba.Hex(0xFFF2DC),
        HalfWidth = 0.67f,
        CornerRadius = 0.03f,
        Speedometer = new Dial("speed-black", -0.246f, -0.022f, 0.047f, 0xFF8A2A, s_aluminium),
        Ammeter = new Dial("current-black", 0.246f, -0.026f, 0.042f, 0xFF8A2A, s_aluminium),
        Equip = Equip,
        Furnish = Furnish,
    };

    private static void Equip(MeshBuilder mesh)
    {
        mesh.Screen("radio", 0.392f, -0.022f, new(0.13f, 0.065f));
        foreach (var (i, colour) in new[] { Red, Amber, Amber, Green, Green, White, Blue }.Index())
        {
            mesh.SquareKey(colour, (i - 3) * 0.042f, -0.019f, isLit: i is 3 or 4 or 5);
            mesh.PilotLamp(colour, -0.345f - i * 0.042f, -0.02f, isLit: i is 1 or 4);
        }
        for (var i = 0; i < 7; i++)
            mesh.Toggle(0.23f + i * 0.045f, -0.115f, isUp: i % 3 != 1);
    }

    private static void Furnish(MeshBuilder mesh, SheetGrid wall)
    {
        mesh.BothSides(() =>
        {
            CabShell.ParkWiper(mesh, wall, spindle: 0.64f, tip: 0.32f);
            for (var v = 0.48f; v < 0.58f; v += 0.022f)
                mesh.Moulding(Finishes.Iron, wall, new Patch(0.3f, v, 0.6f, v + 0.012f), 0.006f);
        });

        // The sun blind, rolled up over the windscreen.
        mesh.Cylinder(new Paint(0x2F4F7C), new(-0.6f, 0.405f, 0.73f), new(0.6f, 0.405f, 0.73f), 0.016f);
    }
}
