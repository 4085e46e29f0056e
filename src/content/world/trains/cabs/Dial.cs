namespace BlueLine.Content.World.Trains;

/// <summary>A round instrument on the fascia, whose needle sweeps three quarters of a turn.</summary>
/// <param name="Face">A drawing under assets/art/cabs.</param>
/// <param name="Bezel">Null for a dial that is shown on a screen.</param>
internal sealed record Dial(string Face, float X, float Y, float Radius, int NeedleColour, Paint? Bezel)
{
    private const float Depth = 0.03f;

    // Enough for the rim to look round from the driver's seat.
    private const int Sides = 24;

    public Vector3 Hub => new(X, Y, -Depth - 0.003f);

    /// <param name="reading">From 0 to 1.</param>
    public static Quaternion NeedleTurn(float reading) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(135 - 270 * Math.Clamp(reading, 0, 1)));

    public void BuildCase(MeshBuilder mesh)
    {
        using (mesh.LitBy(new LightBaker { ContactDarkness = 0 }))
            mesh.Art(Instruments.Backlit(0xFFFFFF), $"cabs/{Face}", new(X, Y, -Depth), new(2.04f * Radius), -Vector3.UnitZ);
        if (Bezel is null)
            return;
        using var facing = mesh.OnFascia(X, Y);
        mesh.Lathe(Finishes.Rubber, [new(Radius * 1.2f, -0.03f), new(Radius * 1.17f, Depth)], Sides);
        mesh.Lathe(Bezel, [new(Radius * 1.17f, Depth), new(Radius * 1.14f, Depth + 0.005f),
            new(Radius * 1.06f, Depth + 0.006f), new(Radius, Depth)], Sides);
    }

    /// <summary>The needle, pointing up from its hub at the origin.</summary>
    public void BuildNeedle(MeshBuilder mesh)
    {
        using var unlit = mesh.LitBy(new LightBaker { ContactDarkness = 0 });
        using var sized = mesh.Scaled(Radius * 2, Radius * 2, 1);
        mesh.Art(Instruments.Backlit(NeedleColour), "cabs/needle", Vector3.Zero, Vector2.One, -Vector3.UnitZ);
    }

    /// <summary>The whole instrument, for one whose reading never changes.</summary>
    public void BuildAt(MeshBuilder mesh, float reading)
    {
        BuildCase(mesh);
        using (mesh.At(Hub, NeedleTurn(reading)))
            BuildNeedle(mesh);
    }
}
