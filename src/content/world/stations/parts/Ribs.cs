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
            Vector2[] section = [new(z - width / 2, -0.05f), new(z - width / 2, depth), new(z + width / 2, depth), new(z + width / 2, -0.05f)];
            Sweep(mesh, paint, nave, section[..2]);
            Sweep(mesh, paint, nave, section[2..]);
            Sweep(mesh, soffit ?? paint, nave, section[1..3]);
        }
    };

    /// <summary>Ribs that run on the slant both ways, and cross in diamonds.</summary>
    public static Ceiling Lattice(Paint paint, float every, float slant) => (mesh, nave, _) =>
    {
        var shift = nave.Width < 3 ? every / 2 : slant;
        foreach (var z in Along(every))
        {
            Sweep(mesh, paint, nave, Ridge(z - shift / 2, 0.13f, 0.14f), shift);
            Sweep(mesh, paint, nave, Ridge(z + shift / 2, 0.13f, 0.14f), -shift);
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
                light.Shine(mesh, new(nave.At(across, 1.5f), z), strength / 4, reach: 8);
            }
        }
    };

    /// <summary>Draws a section, given as z and the depth below the ceiling, across a nave.</summary>
    /// <param name="shift">How much farther along z it ends than it begins.</param>
    public static void Sweep(MeshBuilder mesh, Paint paint, Nave nave, Vector2[] section, float shift = 0) => mesh.Loft(
        paint, section.Select(point => nave.Steps().Select(across => new Vector3(nave.At(across, point.Y), point.X + shift * across))));

    private static Vector2[] Ridge(float z, float halfWidth, float depth) => [new(z - halfWidth, 0), new(z, depth), new(z + halfWidth, 0)];
}
