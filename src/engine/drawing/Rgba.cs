namespace BlueLine.Engine.Drawing;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => default;

    public static Rgba FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => FromBytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Rgba Lerp(Rgba from, Rgba to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The colour as amounts of light, which add and multiply. Squaring is near enough to the sRGB curve.</summary>
    public Vector3 ToLinear() => new(R * R, G * G, B * B);
}
