namespace BlueLine.Desktop.Rendering;

/// <summary>
/// A driver finishes compiling a shader only when it first draws with it, which makes that frame stutter. Drawing a scrap of
/// every kind of surface while a scene loads gets that over with.
/// </summary>
internal sealed class Rehearsal
{
    private readonly HashSet<(int Samples, bool Effects)> _done = [];
    private string? _firstScene;

    public Mesh Scraps { get; } = new(mesh =>
    {
        var paints =
            from opacity in (float[])[1, 0.5f]
            from texture in (string?[])[null, SurfaceTextures.Names[0]]
            from gloss in (float[])[0, 1]
            select new Paint(Rgba.White.Faded(opacity), texture) { Gloss = gloss };
        foreach (var paint in paints)
        {
            mesh.Panel(paint, Vector3.UnitZ * 4, Vector2.One, -Vector3.UnitZ);
            mesh.Text(paint, ".", Vector3.UnitZ * 4, Vector2.One, -Vector3.UnitZ);
        }
        mesh.Picture(new Paint(Rgba.White), new MirrorPicture(), Vector3.UnitZ * 4, Vector2.One, -Vector3.UnitZ);
        mesh.Glow(Rgba.White, Vector3.UnitZ * 4, radius: 1);
    });

    /// <summary>True once for each way of drawing, but never in the first scene, so that launch stays quick.</summary>
    public bool IsDue(int samples, bool effects) =>
        (_firstScene ??= Director.ActiveScene) != Director.ActiveScene && _done.Add((samples, effects));
}
