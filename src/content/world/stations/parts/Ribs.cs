using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>What is laid over a lining.</summary>
internal static class Ribs
{
    /// <summary>Arches, or beams, across the nave.</summary>
    /// <param name="soffit">The underside, if it differs.</param>
    public static Ceiling Across(Paint paint, float every, float width, float depth, Paint? soffit = null) => (mesh, nave, _) =>
    {
        foreach (var z in Along(every))
        {
            var (near, far) = (z - width / 2, z + width / 2);
            Vector2[] section = [new(near, -0.05f), new(near, depth), new(far, depth), new(far, -0.05f)];
            Sweep(mesh, paint, nave, section[..2]);
            Sweep(mesh, paint, nave, section[2..]);
            using (mesh.SeenWithin(Detail.Far))
                Sweep(mesh, soffit ?? paint, nave, section[1..3]);
        }
    };

    /// <summary>Ribs that run on the slant both ways, and cross in diamonds.</summary>
    /// <param name="pitch">From one diamond to the next, along the hall.</param>
    /// <param name="from">The share of the way across that is left bare.</param>
    public static Ceiling Lattice(Paint paint, float pitch, float from = 0) => (mesh, nave, _) =>
    {
        var count = Math.Max(2, (int)MathF.Round((nave.Width + nave.Rise) * (1 - from) / (pitch * 0.55f)));
        foreach (var z in Along(pitch, pitch / 2))
        {
            for (var step = 0; step < count; step++)
            {
                var (outer, inner) = (float.Lerp(from, 1, (float)step / count), float.Lerp(from, 1, (step + 1f) / count));
                foreach (var shift in (float[])[-pitch / 2, pitch / 2])
                {
                    var (start, end) = step % 2 == 0 ? (z, z + shift) : (z + shift, z);
                    mesh.Loft(paint, Ridge(0, 0.12f, 0.19f).Select(point => (Vector3[])
                        [new(nave.At(outer, point.Y), start + point.X), new(nave.At(inner, point.Y), end + point.X)]));
                }
            }
        }
    };

    /// <summary>Arches that shine.</summary>
    public static Ceiling OfLight(float every, float strength) => (mesh, nave, light) =>
    {
        foreach (var z in Along(every, every / 2))
        {
            Sweep(mesh, light.Glass, nave, Ridge(z, 0.09f, 0.1f));
            foreach (var across in nave.IsHalf ? (float[])[0.5f] : [0.17f, 0.5f, 0.83f])
            {
                light.Shine(mesh, new(nave.At(across, 0.45f), z), strength, reach: 2.4f);
                light.Shine(mesh, new(nave.At(across, 1.5f), z), strength / 3, reach: 9);
            }
        }
    };

    /// <summary>Draws a section, given as z and the depth below the ceiling, across a nave.</summary>
    public static void Sweep(MeshBuilder mesh, Paint paint, Nave nave, Vector2[] section) =>
        mesh.Loft(paint, section.Select(point => nave.Profile(depth: point.Y).Select(place => new Vector3(place, point.X))));

    private static Vector2[] Ridge(float z, float halfWidth, float depth) =>
        [new(z - halfWidth, 0), new(z, depth), new(z + halfWidth, 0)];
}
