namespace BlueLine.Content.World.Trains;

/// <summary>
/// The cross-section that all cars share. On its sheets v is the height up to the <see cref="Eaves"/>, and runs on over the
/// roof to the <see cref="Crown"/>.
/// </summary>
internal static class Hull
{
    public const float Sill = 1.04f;
    public const float Floor = StationPlan.FloorY;
    public const float WindowBottom = 2.12f;
    public const float WindowTop = 2.96f;
    public const float DoorTop = 3.08f;
    public const float Eaves = 3.15f;
    public const float Gutter = 3.32f;
    public const float Crown = Eaves + 1;
    public const float RoofTop = 3.76f;
    public const float WallThickness = 0.09f;

    /// <summary>How much of a car's length goes to each of its two ends. The saloon lies between them.</summary>
    public const float EndLength = 1.9f;

    private const float Waist = 1.8f;

    public static float[] Rows { get; } = [Waist, 2.55f, Eaves, Gutter, 3.5f, 3.7f, 3.92f];

    /// <summary>The left side of a car; u is the distance behind the car's front.</summary>
    public static SheetGrid Side { get; } = new(new Sheet((u, v) => new Vector3(-HalfWidthAt(v), HeightAt(v), -u)), [], Rows);

    public static float HalfWidthAt(float v)
    {
        var aboveWaist = MathF.Min(v, Eaves) - Waist;
        var wall = CarPlan.HalfWidth - (aboveWaist < 0 ? 0.09f : 0.045f) * aboveWaist * aboveWaist;
        return wall * MathF.Pow(MathF.Max(float.CosPi(RoofShare(v) / 2), 1e-5f), 0.75f);
    }

    public static float HeightAt(float v) => MathF.Min(v, Eaves) + (RoofTop - Eaves) * float.SinPi(RoofShare(v) / 2);

    /// <summary>0 on the walls, and 1 at the crown.</summary>
    public static float RoofShare(float v) => MathF.Max(v - Eaves, 0);

    /// <summary>Paintwork is dustier towards the track, and grimier over the roof.</summary>
    public static Rgba Weathering(Vector3 point) => point.Y < Gutter
        ? Rgba.Lerp(Rgba.Hex(0xB4B0AC), Rgba.White, MathF.Sqrt(Math.Clamp((point.Y - Sill) / 1.6f, 0, 1)))
        : Rgba.Lerp(Rgba.White, Rgba.Hex(0xBCB8B0), MathF.Min((point.Y - Gutter) / (RoofTop - Gutter), 1));
}
