/*
 * An axis-aligned rectangle in a sheet's u and v, used to place coverings and cut holes; its tests
 * expect Left below Right and Bottom below Top, an order that Mirrored keeps by swapping the
 * sides.
 */
namespace BlueLine.Engine.Modelling;

/// <summary>A rectangle on a <see cref="Sheet"/>.</summary>
public readonly record struct Patch(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public Vector2 Size => new(Right - Left, Top - Bottom);

    /// <summary>Its twin on the other side of u = 0.</summary>
    public Patch Mirrored => this with { Left = -Right, Right = -Left };

    public static Patch Around(float u, float v, float width, float height) =>
        new(u - width / 2, v - height / 2, u + width / 2, v + height / 2);

    public Patch Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>
    /// Patches that merely share an edge do not overlap, so such a hole adds no cuts.
    /// </summary>
    public bool Overlaps(Patch other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    public bool Contains(float u, float v) => u > Left && u < Right && v > Bottom && v < Top;
}
