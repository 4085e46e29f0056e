namespace BlueLine.Engine.Ui;

/// <summary>
/// An object of the interface. It is as large as its content unless it is given a size, stretched or told to grow. What it
/// shows and does comes from its components. Lengths are in canvas units.
/// </summary>
public sealed class Widget(string name = "") : SceneObject(name)
{
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over in its parent's row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Stretched both ways by default. A widget that cannot stretch that far is centred.</summary>
    public Anchor Anchor { get; set; }

    public Edges Margin { get; set; }

    /// <summary>Moves the widget after layout, without disturbing the others.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Enlarges the widget about its centre, without disturbing the others.</summary>
    public Vector2 SizeDelta { get; set; }

    public Flow Flow { get; set; }

    public Edges Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children of a row or column gather if none grows. Stretch gives them all the same length.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>Fades this widget and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer and the keys from the controls behind it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Where the last layout put it.</summary>
    public Rect Rect { get; internal set; }

    /// <summary>The part of the canvas in which it could be seen at the last layout.</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Whether, at the last layout, its children needed more room than it had.</summary>
    public bool Overflows { get; internal set; }

    /// <summary>The size it would like, margins included.</summary>
    internal Vector2 Wanted = Vector2.Zero;

    /// <summary>The size below which its content no longer fits, margins included.</summary>
    internal Vector2 Needed = Vector2.Zero;

    /// <summary>The visible child widgets, as of the last layout.</summary>
    internal List<Widget> Shown { get; } = [];

    internal float? FixedLength(int axis) => axis == 0 ? Width : Height;

    internal bool FlowsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);
}
