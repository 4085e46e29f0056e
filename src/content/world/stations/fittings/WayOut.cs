/*
 * Builds the exit shaft behind the end wall: a sign, a lined passage, a landing, a flight of steps
 * and the rails beside it. EndWall cuts its opening from Doorway and calls Build, which sweeps
 * that same outline up the slope so that wall and shaft meet. The slope from s_foot to s_head is
 * shared by the lining, lamps, steps and rails.
 */
namespace BlueLine.Content.World.Stations;

/// <summary>The shaft that climbs away from the end of the platform along +z, with stairs or escalators in it.</summary>
internal static class WayOut
{
    public const float SignTop = 3.5f;

    private const float HalfWidth = 1.55f;
    private const float Headroom = 2.8f;
    private const float Landing = 1;
    private const float Tread = 0.32f;
    private const float Riser = 0.17f;
    private const int Steps = 26;

    private static readonly Vector3 s_foot = new(0, 0, Landing);
    /// <summary>
    /// Reads s_foot, so it must stay below it: static fields are initialised in textual order. The
    /// head comes to y = 26 * 0.17 = 4.42 and z = 1 + 26 * 0.32 = 9.32.
    /// </summary>
    private static readonly Vector3 s_head = s_foot + new Vector3(0, Riser, Tread) * Steps;

    public static Opening Doorway { get; } = Opening.Shouldered(2 * HalfWidth, Headroom, shoulder: 0.3f);

    public static void Build(MeshBuilder mesh, StationDesign design)
    {
        using (mesh.At(0, SignTop - 0.25f, -0.1f))
            ExitSign.Build(mesh);

        var climb = Enumerable.Range(0, 5).Select(step => Vector3.Lerp(s_foot, s_head, step / 4f)).ToArray();
        // The extra section at zero keeps the lining level over the landing before it starts to
        // climb.
        var shaft = climb.Prepend(Vector3.Zero).Select(along => Doorway.Edge.Select(point => new Vector3(point, 0) + along));
        mesh.Loft(design.Stone, shaft);
        mesh.Extrude(design.Floor.Blend(), [new(-HalfWidth, 0), new(HalfWidth, 0)], 0, Landing);
        // A glowing panel closes the top of the shaft, which would otherwise be open.
        mesh.Panel(design.Light.Opal, s_head + new Vector3(0, Headroom / 2, 0), new(2 * HalfWidth, Headroom), -Vector3.UnitZ);
        foreach (var along in climb)
            mesh.Lamp(design.Light.Colour, along + new Vector3(0, 2, 0), 1.1f, reach: 4.5f);

        LaySteps(mesh, design.Hall.IsDeep ? new Paint(0x747A82) : new Paint(0xD0C9C0, "granite", 1));

        using var near = mesh.SeenWithin(Detail.Far);
        foreach (var x in (float[])[0.16f - HalfWidth, 0, HalfWidth - 0.16f])
        {
            using var beside = mesh.At(x, 0, 0);
            if (design.Hall.IsDeep)
                BuildBalustrade(mesh, design.Light);
            else
                BuildHandrail(mesh, climb);
        }
    }

    private static void LaySteps(MeshBuilder mesh, Paint paint)
    {
        using var whole = mesh.Tessellated(2 * HalfWidth);
        for (var step = 0; step < Steps; step++)
        {
            var corner = s_foot + new Vector3(-HalfWidth, step * Riser, step * Tread);
            // Darkens each riser towards its foot and leaves the tread white, so that the steps
            // stand apart.
            using (mesh.Tinted(point => Rgba.Lerp(Rgba.Hex(0x777777), Rgba.White, (point.Y - corner.Y) / Riser)))
                mesh.Box(paint, corner, corner + new Vector3(2 * HalfWidth, Riser, Tread), Sides.Near | Sides.Top);
        }
    }

    private static void BuildHandrail(MeshBuilder mesh, Vector3[] climb)
    {
        var height = new Vector3(0, 1, 0);
        mesh.Tube(Finishes.Steel, [s_foot + height, s_head + height], 0.03f, 5);
        foreach (var post in climb)
            mesh.Tube(Finishes.Steel, [post, post + height], 0.025f, 4);
    }

    private static void BuildBalustrade(MeshBuilder mesh, Lamplight light)
    {
        // Points are (distance along z, height), which the turn by -90 lays along the shaft. The
        // last point added to the prism brings it down to y = 0, making a solid side.
        Vector2[] nose = [new(0.3f, 0), new(0.1f, 0.5f), new(0.3f, 0.9f), new(Landing, 0.95f), new(s_head.Z, s_head.Y + 0.95f)];
        using (mesh.At(0, 0, 0, heading: -90))
        using (mesh.Tessellated(3))
            mesh.Prism(Finishes.Steel, [.. nose, new(s_head.Z, 0)], -0.15f, 0.15f);
        mesh.Tube(Finishes.Iron, [.. nose.Select(point => new Vector3(0, point.Y + 0.02f, point.X - 0.02f))], 0.05f, 4);
        // Gives four lamps, at shares 0.05, 0.25, 0.45 and 0.65 of the climb.
        for (var share = 0.05f; share < 0.7f; share += 0.2f)
        {
            var foot = Vector3.Lerp(s_foot, s_head, share) + Vector3.UnitY;
            mesh.Cylinder(light.Glass, foot, foot + new Vector3(0, 0.55f, 0), 0.06f, sides: 5, caps: false);
        }
    }
}
