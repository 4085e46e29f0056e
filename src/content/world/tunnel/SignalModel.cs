/*
 * Builds a signal once as a static mesh and lets Create wrap it in a new scene object with its own
 * renderer. The lamps are told apart by material slot: the mesh marks lens and glow with a slot
 * number, and the renderer lists a material for each slot. A caller keeps the renderer from Create
 * and shows an aspect by changing the materials of slots 2 to 4. Slot numbers in the mesh and the
 * order of materials in Create must therefore stay in step.
 */
namespace BlueLine.Content.World;

/// <summary>
/// A three-lamp signal on a mast to the right of the track. It faces -z, and its origin is in the middle of the track.
/// </summary>
public static class SignalModel
{
    private const float LampRadius = 0.095f;
    private const float SeenFrom = 480;

    private static readonly Paint s_head = new(0x24262A);
    private static readonly Paint s_mast = new(0xA9ADB0);
    private static readonly Paint s_border = new(0xE4E2DA) { Emission = 0.04f };

    private static readonly Mesh s_mesh = new(mesh =>
    {
        using var beside = mesh.At(1.82f, 0, 0);
        mesh.Cylinder(s_mast, new(0, Track.BedLevel, 0.14f), new(0, 2.2f, 0.14f), 0.045f, sides: 8);
        mesh.Box(s_mast, new(-0.16f, Track.BedLevel, -0.02f), new(0.16f, 0.45f, 0.3f), bevel: 0.02f);
        mesh.BoxAt(s_border, new(0, 1.84f, 0.08f), new(0.34f, 0.22f, 0.02f));
        mesh.Text(s_head, "АБ", new(0, 1.84f, 0.06f), new(0.3f, 0.2f), -Vector3.UnitZ, FontWeight.Bold);

        // This scope adds to the one above, so the head's middle is at x = 1.82, y = 2.55.
        using var onMast = mesh.At(0, 2.55f, 0);
        // The border is 0.07 larger than the head both ways, which shows as a rim of 0.035 around
        // it.
        mesh.Prism(s_border, Outlines.RoundedRectangle(new(0.46f, 1.06f), 0.22f, 5), 0.03f, 0.04f);
        mesh.Prism(s_head, Outlines.RoundedRectangle(new(0.39f, 0.99f), 0.19f, 5), 0, 0.24f);
        Lamp(mesh, slot: 2, y: 0.29f);
        Lamp(mesh, slot: 3, y: 0);
        Lamp(mesh, slot: 4, y: -0.29f);
    })
    { Reach = 4 };

    public static Material Dark { get; } = new(Rgba.Hex(0x3A3D40), Glow: 0);

    public static Material Red { get; } = new(Rgba.Hex(0xFF2418), Emission: 4);

    public static Material Yellow { get; } = new(Rgba.Hex(0xFFA812), Emission: 3);

    public static Material Green { get; } = new(Rgba.Hex(0x14FF6E), Emission: 3);

    /// <param name="head">Its slots 2, 3 and 4 are the yellow, green and red lamps, all dark at first.</param>
    public static SceneObject Create(out MeshRenderer head) =>
        new SceneObject("Signal").With(head = new MeshRenderer(s_mesh, Material.Plain, Material.Plain, Dark, Dark, Dark));

    private static void Lamp(MeshBuilder mesh, int slot, float y)
    {
        var centre = new Vector3(0, y, -0.01f);
        // Lens and glow are white, so the colour comes from the material in the slot.
        var lens = new Paint(Rgba.White) { Slot = slot, Gloss = 0.6f };
        mesh.Ellipsoid(lens, centre, new(LampRadius, LampRadius, 0.03f), sides: 14);
        mesh.Glow(Rgba.White, centre, radius: 1.1f, strength: 1.5f, SeenFrom, slot, beamZ: -1);

        // The arc goes over the top from 190 to -10 degrees, leaving the hood open below. It is
        // extruded a second time inside out, because a bare sheet would show from one side only.
        var hood = Outlines.Arc(new(0, y), new(LampRadius + 0.02f), 190, -10, 8);
        mesh.Extrude(s_head, hood, -0.18f, 0);
        using (mesh.InsideOut())
            mesh.Extrude(s_head, hood, -0.18f, 0);
    }
}
