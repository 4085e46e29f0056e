namespace BlueLine.Engine.Ui;

/// <summary>Where a widget lies in its parent. In a row only <see cref="Y"/> counts, in a column only <see cref="X"/>.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor Top => new(Align.Center, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor Left => new(Align.Start, Align.Center);

    public static Anchor Center => new(Align.Center, Align.Center);

    public static Anchor Right => new(Align.End, Align.Center);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    public static Anchor Bottom => new(Align.Center, Align.End);

    public static Anchor BottomRight => new(Align.End, Align.End);

    internal Align this[int axis] => axis == 0 ? X : Y;
}
