/*
 * Builds one bay's length of floor, with pits, rails and painted strips, so that copies laid end
 * to end form the whole hall. The public Build offers a finely and a coarsely divided version by
 * distance and adds a lamp in each pit. The private one places each track, and BuildTrackside
 * makes one side of it, which is mirrored. Small parts are added only within a set distance.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>The floor of one bay, centred on z = 0: painted concrete, with an inspection pit under each track.</summary>
internal static class HallFloor
{
    private const float Half = BayLength / 2;
    private const float PitHalfWidth = 0.64f;
    private const float PitBottom = -1.1f;
    /// <summary>
    /// The rail's head is 0.072 wide, so adding half of that puts its inner face at half the gauge.
    /// </summary>
    private const float RailX = Track.Gauge / 2 + 0.036f;

    /// <summary>
    /// Must stay above the paints derived from it and above the strips, because static fields are
    /// initialised in the order of the text. The copies change only the colour.
    /// </summary>
    private static readonly Paint s_concrete = new(0x8C9096, "concrete", BayLength) { Gloss = 0.55f };
    private static readonly Paint s_apron = s_concrete with { Colour = Rgba.Hex(0x5E6269) };
    private static readonly Paint s_walkway = s_concrete with { Colour = Rgba.Hex(0x3A6688) };
    private static readonly Paint s_line = s_concrete with { Colour = Yellow.Colour };
    private static readonly Paint s_pit = new(0xB8B8B4, "tile", 1.5f);
    private static readonly Paint s_rail = new(0x4A423C);
    private static readonly Paint s_railHead = new(0xC9CED6) { Gloss = 1 };

    /// <summary>From the edge of a pit to half-way to the next track.</summary>
    private static readonly (float To, Paint Paint)[] s_strips =
    [
        (1.75f, s_apron), (1.88f, s_line), (3.7f, s_concrete),
        (3.78f, s_concrete with { Colour = Rgba.White }), (TrackSpacing / 2, s_walkway),
    ];

    public static void Build(MeshBuilder mesh)
    {
        mesh.ByDistance(DetailRange, () => Build(mesh, step: 1.5f), () => Build(mesh, step: BayLength));
        foreach (var track in Tracks)
            mesh.Lamp(Sunlight, new(track, -0.5f, 0), strength: 0.8f, reach: 2.6f);
    }

    private static void Build(MeshBuilder mesh, float step)
    {
        using var cut = mesh.Tessellated(step);
        foreach (var track in Tracks)
        {
            using var onTrack = mesh.At(track, 0, 0);
            mesh.BothSides(() => BuildTrackside(mesh));
            mesh.Extrude(s_rail, [new(-PitHalfWidth, PitBottom), new(PitHalfWidth, PitBottom)], -Half, Half);
        }
        // The strips of an outer track end at 9 + 4.5 = 13.5, which is 1.5 times the spacing. This
        // fills the rest, up to the wall at 16.
        mesh.BothSides(() => mesh.Extrude(s_concrete, [new(1.5f * TrackSpacing, 0), new(HalfWidth, 0)], -Half, Half));
    }

    private static void BuildTrackside(MeshBuilder mesh)
    {
        // Each strip begins where the last ended, so the table must list its outer edges in rising
        // order. The first runs from 0.64 to 1.75, the next from there to 1.88.
        var from = PitHalfWidth;
        foreach (var (to, paint) in s_strips)
        {
            mesh.Extrude(paint, [new(from, 0), new(to, 0)], -Half, Half);
            from = to;
        }

        mesh.Extrude(s_pit, [new(PitHalfWidth, PitBottom), new(PitHalfWidth, 0)], -Half, Half);
        // Holds until the method returns, so it covers the rails, the light and the fastenings,
        // but not the strips and the pit wall above.
        using var railed = mesh.SeenWithin(DetailRange);
        // Rails are cut no finer than a whole bay, whatever step the floor uses.
        using (mesh.Tessellated(BayLength))
        using (mesh.At(RailX, 0, 0))
        {
            mesh.Extrude(s_railHead, [new(-0.036f, Track.RailTop), new(0.036f, Track.RailTop)], -Half, Half);
            // The origin is now the middle of the rail, so this mirrors one flank onto the other;
            // the caller's BothSides supplies the second rail.
            mesh.BothSides(() => mesh.Extrude(s_rail,
                [new(0.036f, Track.RailTop), new(0.02f, 0.04f), new(0.075f, 0)], -Half, Half));
        }

        using var near = mesh.SeenWithin(10);
        mesh.Panel(new Paint(Sunlight) { Emission = 4 }, new(PitHalfWidth - 0.01f, -0.17f, 0), new(1.2f, 0.06f), -Vector3.UnitX);
        // Gives eight pieces, from z = -2.625 to 2.625. Starting half a step in keeps the 0.75
        // spacing unbroken where one bay meets the next.
        for (var z = -Half + 0.375f; z < Half; z += 0.75f)
            mesh.BoxAt(s_rail, new(RailX + 0.03f, 0.02f, z), new(0.3f, 0.04f, 0.16f), Sides.Top | Sides.Far | Sides.Right);
    }
}
