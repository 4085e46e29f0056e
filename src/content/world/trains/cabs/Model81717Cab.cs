/*
 * Describes a cab as one CabDesign value whose static paint is shared by the frames and both
 * dials. Equip and Furnish are stored as delegates and run when a user of the design hands them a
 * MeshBuilder. Equip fills the fascia with a screen and a row of keys, and Furnish adds wipers,
 * slats and a blind.
 */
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
        Speedometer = new Dial("speed-black", -0.24f, 0.006f, 0.044f, 0xFF8A2A, s_aluminium),
        Ammeter = new Dial("current-black", 0.25f, 0.003f, 0.04f, 0xFF8A2A, s_aluminium),
        Equip = Equip,
        Furnish = Furnish,
    };

    private static void Equip(MeshBuilder mesh)
    {
        mesh.Screen("radio", 0.385f, 0.002f, new(0.12f, 0.06f));
        // Keys sit 0.042 apart and their surrounds are 0.036 wide, which leaves 0.006 between
        // them. The first two, red and amber, stay dark.
        foreach (var (i, colour) in new[] { Red, Amber, Green, Green, White }.Index())
            mesh.SquareKey(colour, 0.25f + i * 0.042f, -0.058f, isLit: i >= 2);
    }

    private static void Furnish(MeshBuilder mesh, SheetGrid wall)
    {
        mesh.BothSides(() =>
        {
            CabShell.ParkWiper(mesh, wall, spindle: 0.64f, tip: 0.32f);
            // Five slats, the last from 0.568 to 0.58, with gaps of 0.01 between them.
            for (var v = 0.48f; v < 0.58f; v += 0.022f)
                mesh.Moulding(Finishes.Iron, wall, new Patch(0.3f, v, 0.6f, v + 0.012f), 0.006f);
        });

        // The sun blind, rolled up over the windscreen.
        mesh.Cylinder(new Paint(0x2F4F7C), new(-0.6f, 0.405f, 0.73f), new(0.6f, 0.405f, 0.73f), 0.016f);
    }
}
