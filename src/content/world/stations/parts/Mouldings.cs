namespace BlueLine.Content.World.Stations;

internal static class Mouldings
{
    private static readonly Vector2[] s_cornice =
        [new(0, -0.22f), new(-0.05f, -0.2f), new(-0.07f, -0.1f), new(-0.19f, -0.04f), new(-0.19f, 0.04f)];

    /// <summary>A cornice along z, on a wall at x = 0 that faces -x. Its top is at y = 0.</summary>
    public static void Cornice(MeshBuilder mesh, Paint paint, float length)
    {
        using var faceted = mesh.Smoothed(0);
        using var coarse = mesh.Tessellated(mesh.IsFar ? 6 : 1.5f);
        mesh.Extrude(paint, s_cornice, 0, length);
    }

    /// <summary>Like a lathe, but of any outline, which the profile's x scales.</summary>
    public static void Turn(MeshBuilder mesh, Paint paint, Vector2[] outline, params Vector2[] profile) => mesh.Loft(
        paint, outline.Append(outline[0]).Select(way => profile.Select(at => new Vector3(way.X * at.X, at.Y, way.Y * at.X))));
}
