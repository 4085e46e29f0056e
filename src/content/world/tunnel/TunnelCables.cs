/*
 * Adds cables, their brackets and a pipe to a tunnel piece, all placed by an angle and a radius
 * through TunnelLining.At. Build hangs the same cables three times with fewer steps each time, in
 * distance ranges that follow on from one another: up to 8, 8 to 15 and 15 to 45. Bracket picks
 * from the same cable table by angle, so a new cable inside a bracket row's range gets its support
 * without further change.
 */
namespace BlueLine.Content.World;

/// <summary>Cables that sag from bracket to bracket along both walls, and the water main.</summary>
internal static class TunnelCables
{
    private const float Span = 2.5f;
    private const float CloseRange = 8;
    private const float NearRange = 15;
    private const float FarRange = 45;
    private const float HangRadius = TunnelLining.RibRadius - 0.1f;

    private static readonly Paint s_rubber = new(0x38383B);
    private static readonly Paint s_lead = new(0x6F747A);
    private static readonly Paint s_bracket = new(0x8F949A);
    private static readonly Paint s_pipe = new(0x3D6A66);

    /// <summary>
    /// Angles below 90 are on the right wall, the others on the left. A cable outside the ranges
    /// given to Bracket would hang without support.
    /// </summary>
    private static readonly (float Degrees, float Thickness, float Sag, Paint Paint)[] s_cables =
    [
        (-14, 0.04f, 0.07f, s_rubber), (-9, 0.036f, 0.1f, s_lead), (-4, 0.032f, 0.06f, new Paint(0xA63A26)),
        (1, 0.03f, 0.11f, s_rubber), (6, 0.02f, 0.08f, new Paint(0x2E62A8)),
        (168, 0.02f, 0.12f, s_rubber), (173, 0.026f, 0.07f, new Paint(0xB4822C)), (178, 0.036f, 0.1f, s_rubber),
        (183, 0.04f, 0.06f, s_lead),
    ];

    public static void Build(MeshBuilder mesh, float length)
    {
        using var round = mesh.Smoothed();
        using (mesh.SeenWithin(CloseRange))
            Hang(mesh, length, stepsInSpan: 5);
        using (mesh.SeenBeyond(CloseRange))
        using (mesh.SeenWithin(NearRange))
            Hang(mesh, length, stepsInSpan: 3);
        using (mesh.SeenWithin(NearRange))
        {
            // The end is left out, because the next piece has its own bracket at z = 0.
            for (var z = 0f; z < length; z += Span)
            {
                Bracket(mesh, -18, 9, z);
                Bracket(mesh, 165, 187, z);
            }
        }
        // Stays in force to the end of the method, so it limits the pipe as well as the coarsest
        // cables.
        using var notFar = mesh.SeenWithin(FarRange);
        using (mesh.SeenBeyond(NearRange))
            Hang(mesh, length, stepsInSpan: 2);
        var main = TunnelLining.At(198, HangRadius, 0);
        using (mesh.Tessellated(Span))
            mesh.Cylinder(s_pipe, main, main with { Z = length }, 0.07f, sides: 6, caps: false);
    }

    // Only the side of a cable that faces the track is ever seen.
    private static void Hang(MeshBuilder mesh, float length, int stepsInSpan)
    {
        var step = Span / stepsInSpan;
        // The last place is clamped to the end of the piece: a length of 6 with steps of 1.25
        // gives 0, 1.25, 2.5, 3.75, 5 and 6.
        var places = Enumerable.Range(0, (int)MathF.Ceiling(length / step) + 1).Select(i => MathF.Min(i * step, length));
        foreach (var (degrees, thickness, sag, paint) in s_cables)
        {
            var inward = degrees < 90 ? -1 : 1;
            // The points run bottom to top on the right wall and top to bottom on the left, so the
            // strip faces inwards on both.
            Vector3[] side = [new(0, inward * thickness, 0), new(inward * thickness, 0, 0), new(0, -inward * thickness, 0)];
            mesh.Loft(paint, places.Select(z =>
            {
                var (span, along) = (MathF.Floor(z / Span), z / Span % 1);
                // A parabola, 0 at the brackets and 1 in mid-span, varied by up to 40% per span
                // and cable. A sag of 0.07 thus hangs between 0.042 and 0.098. Being 0 at the
                // brackets, it lets pieces join when their length is a multiple of Span.
                var droop = sag * 4 * along * (1 - along) * (1 + 0.4f * MathF.Sin(span * 2.4f + degrees));
                return side.Select(offset => TunnelLining.At(degrees, HangRadius, z) + offset - Vector3.UnitY * droop);
            }));
        }
    }

    private static void Bracket(MeshBuilder mesh, float fromDegrees, float toDegrees, float z)
    {
        var inward = fromDegrees < 90 ? Sides.Left : Sides.Right;
        foreach (var cable in s_cables.Where(cable => cable.Degrees > fromDegrees && cable.Degrees < toDegrees))
        {
            // The bracket's top comes 0.0225 above the cable's underside, so the cable sits in it
            // with no gap.
            var under = TunnelLining.At(cable.Degrees, HangRadius + 0.02f, z) - Vector3.UnitY * (cable.Thickness - 0.005f);
            mesh.BoxAt(s_bracket, under, new(0.19f, 0.035f, 0.05f), Sides.Near | inward);
        }
    }
}
