namespace BlueLine.Content.World.DepotHall;

/// <summary>The measures of the depot, in metres. The middle track is at x = 0, and the trains' noses at z = 0.</summary>
internal static class HallPlan
{
    public const float TrackSpacing = 9;
    public const float HalfWidth = 16;
    public const float EavesY = 7.2f;
    public const float RidgeY = 10.4f;
    public const float BayLength = 6;
    public const int Bays = 19;
    public const float FrontZ = 12;
    public const float BackZ = FrontZ - Bays * BayLength;

    /// <summary>The distance from which a bay is drawn plainly.</summary>
    public const float DetailRange = 32;

    /// <summary>From left to right for someone who faces the trains.</summary>
    public static IReadOnlyList<float> Tracks { get; } = [TrackSpacing, 0, -TrackSpacing];

    public static Rgba Sunlight { get; } = Rgba.Hex(0xFFD9A0);

    public static Rgba Skylight { get; } = Rgba.Hex(0xBBD8FF);

    public static Paint Brick { get; } = new(0xB87458, "brick", 1.7f);

    public static Paint Stone { get; } = new(0xDDD2BC);

    public static Paint Dado { get; } = new(0x2C5A78);

    public static Paint Steelwork { get; } = new(0x44628A);

    public static Paint Yellow { get; } = new(0xEDB51E);

    public static float RoofAt(float x) => float.Lerp(RidgeY, EavesY + 1, MathF.Abs(x) / HalfWidth);

    /// <param name="period">See <see cref="LightBaker.Period"/>.</param>
    public static LightBaker Lighting(float period = 0) =>
        new() { Ambient = Rgba.Hex(0x505A6E), Period = period, ContactRadius = 0.9f, ContactDarkness = 0.4f };
}
