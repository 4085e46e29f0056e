namespace BlueLine.Content.World.Stations;

/// <summary>A station's round picture, from assets/art/stations.</summary>
/// <param name="Emission">Stained glass is lit from behind.</param>
internal sealed record Emblem(string Name, float Emission = 0.12f)
{
    /// <summary>On a wall at z = 0 that faces -z.</summary>
    public void Hang(MeshBuilder mesh, Paint frame, float size)
    {
        var radius = size / 2;
        mesh.Art(new Paint(0xFFFFFF) { Emission = Emission }, $"stations/{Name}", new(0, 0, -0.02f), new(size), -Vector3.UnitZ);
        using var onWall = mesh.Turned(Vector3.UnitX, -90);
        mesh.Lathe(frame, [new(radius + 0.08f, 0), new(radius + 0.02f, 0.07f), new(radius - 0.04f, 0)], mesh.Facets(24));
    }
}
