namespace BlueLine.Engine.Navigation;

/// <summary>A rectangle on a floor, along the axes. The two numbers of a corner are its x and its z.</summary>
public readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Footprint Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Footprint Of(Extent box) => new(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z));

    public Footprint Inflate(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Footprint other) => Vector2.LessThanAll(Min, other.Max) && Vector2.GreaterThanAll(Max, other.Min);

    internal Vector2[] Corners() => [Min, new(Min.X, Max.Y), Max, new(Max.X, Min.Y)];

    /// <summary>How far along a straight way, from 0 to 1, it is entered; null if the way misses it.</summary>
    internal float? EntryOf(Vector2 from, Vector2 to)
    {
        if (!Overlaps(new Footprint(Vector2.Min(from, to), Vector2.Max(from, to))))
            return null;

        // Along an axis without movement these are infinite, and so limit nothing.
        var (a, b) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (near, far) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var enter = MathF.Max(near.X, near.Y);
        return enter < MathF.Min(far.X, far.Y) ? MathF.Max(0, enter) : null;
    }
}
