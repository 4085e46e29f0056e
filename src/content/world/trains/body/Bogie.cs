/*
 * Models a bogie as one quarter, which is mirrored along the car and then across it, so a change
 * to BuildHalfSide shows at all four wheels. Only the dark core and the long side beams are built
 * outside that quarter. Within DetailRange a wheel has its full profile, axle box and springs, and
 * beyond it a plain cylinder stands in.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>Two wheelsets in a sprung frame, centred on the origin.</summary>
internal static class Bogie
{
    /// <summary>How far from each end of a car its middle lies.</summary>
    public const float Inset = 3.2f;

    private const float WheelRadius = 0.39f;
    /// <summary>
    /// The wheel's lowest point thus rests on the rail.
    /// </summary>
    private const float AxleHeight = Track.RailTop + WheelRadius;
    private const float HalfWheelbase = 1.05f;
    private const float FrameX = 1.02f;
    private const float DetailRange = 14;

    private static readonly Paint s_frame = new(0x484D56) { Gloss = 0.3f };
    private static readonly Paint s_wheel = new(0x332F2E);
    private static readonly Paint s_tread = new(0x44474D) { Gloss = 0.3f };
    private static readonly Paint s_tyre = new(0xA9A9A4);
    private static readonly Paint s_spring = new(0x666D78);
    private static readonly Paint s_cap = new(0xD9A520);
    private static readonly Paint s_beam = new(0x8A3626);

    public static Mesh Mesh { get; } = new(Build) { Reach = 2.5f };

    private static void Build(MeshBuilder mesh)
    {
        using var coarse = mesh.Tessellated(4);
        using var visible = mesh.SeenWithin(40);
        mesh.BoxAt(Soot, new(0, 0.68f, 0), new(1.4f, 0.6f, 2.3f), Sides.Walls);
        mesh.BothSides(() =>
        {
            mesh.BoxAt(s_beam, new(1.2f, 0.4f, 0), new(0.08f, 0.08f, 1.5f));
            BuildHalfSide(mesh);
            using (mesh.Scaled(1, 1, -1))
                BuildHalfSide(mesh);
        });
    }

    private static void BuildHalfSide(MeshBuilder mesh)
    {
        // Heading -90 lays the outline's x along the car, from the middle outwards, and its
        // thickness across the car. The outline starts at x = 0, so the mirrored halves meet
        // there.
        using (mesh.At(FrameX, 0, 0, heading: -90))
        using (mesh.Tinted(Underframe.Gloom))
        {
            Vector2[] frame =
            [
                new(0, 0.47f), new(0, 0.64f), new(0.4f, 0.64f), new(0.62f, 0.92f),
                new(1.5f, 0.92f), new(1.5f, 0.82f), new(0.68f, 0.79f), new(0.48f, 0.47f),
            ];
            mesh.Prism(s_frame, frame, -0.07f, 0.07f);
        }
        using (mesh.SeenBeyond(DetailRange))
            mesh.Cylinder(s_wheel, new(0.72f, AxleHeight, HalfWheelbase),
                new(0.86f, AxleHeight, HalfWheelbase), WheelRadius, sides: 8);

        using var near = mesh.SeenWithin(DetailRange);
        // Its foot stands on the frame's 0.64 ledge. It reaches from z = 0.05 to 0.29, clear of
        // its mirror image.
        BuildSpring(mesh, new(FrameX + 0.03f, 0.64f, 0.17f), radius: 0.12f);
        using var onAxle = mesh.At(0, AxleHeight, HalfWheelbase);
        BuildWheel(mesh);
        mesh.BoxAt(s_frame, new(FrameX + 0.02f, -0.09f, 0), new(0.2f, 0.06f, 0.74f));
        mesh.Cylinder(s_frame, new(0.86f, 0, 0), new(1.15f, 0, 0), 0.125f);
        mesh.Disc(s_cap, new(1.155f, 0, 0), 0.08f, Vector3.UnitX);
        // The feet stand on top of the bar built above: -0.09 plus half of 0.06 is -0.06.
        foreach (var z in new[] { -0.26f, 0.26f })
            BuildSpring(mesh, new(FrameX + 0.02f, -0.06f, z), radius: 0.085f);
    }

    private static void BuildWheel(MeshBuilder mesh)
    {
        // Lathe profiles are pairs of radius and height. This turn points height along +x, so 0.73
        // is the wheel's inner face and 0.86 its outer one.
        using var lying = mesh.Turned(Vector3.UnitZ, -90);
        mesh.Lathe(s_tread, [new(WheelRadius + 0.03f, 0.73f), new(WheelRadius, 0.76f), new(WheelRadius, 0.86f)], 18);
        mesh.Lathe(s_tyre, [new(WheelRadius, 0.86f), new(0.34f, 0.86f)], 18);
        mesh.Lathe(s_wheel, [new(0.34f, 0.86f), new(0.3f, 0.8f), new(0, 0.88f)], 18);
        mesh.Disc(s_wheel, new(0, 0.73f, 0), WheelRadius + 0.03f, -Vector3.UnitY, 18);
    }

    private static void BuildSpring(MeshBuilder mesh, Vector3 foot, float radius)
    {
        const int turns = 4;
        const float pitch = 0.085f;
        using var placed = mesh.At(foot, Quaternion.Identity);
        using var shaded = mesh.Tinted(point => float.Hypot(point.X, point.Z) < radius * 0.8f ? Rgba.Hex(0x202020) : Rgba.White);
        // A zigzag of 9 points, not a helix: radii alternate between 0.6 and 1 times the radius
        // while the height climbs by 0.0425 to 0.34. The tint above darkens what lies within 0.8
        // of the radius, which is the grooves.
        var coils = Enumerable.Range(0, 2 * turns + 1).Select(i => new Vector2(radius * (i % 2 == 0 ? 0.6f : 1), i * pitch / 2));
        mesh.Lathe(s_spring, [.. coils], sides: 6);
    }
}
