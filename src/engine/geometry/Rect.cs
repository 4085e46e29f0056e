/*
 * Describes a screen rectangle by its top left corner and size, from which its far edges, overlaps
 * and growth are derived.
 */
namespace BlueLine.Engine.Geometry;

/// <summary>A rectangle on the screen; y grows downwards.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float X => Position.X;

    public float Y => Position.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 End => Position + Size;

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border between two adjoining
    /// rectangles belongs to only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < End.X && point.Y < End.Y;

    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        // Spans of 0 to 10 and 20 to 30 give 10 - 20 = -10; the clamp makes that 0, which IsEmpty
        // reports.
        return new Rect(start, Vector2.Max(Vector2.Min(End, other.End) - start, Vector2.Zero));
    }

    public Rect Inflate(float amount) => new(Position - new Vector2(amount), Size + new Vector2(2 * amount));
}
