namespace BlueLine.Engine.Ui;

/// <summary>All visible interfaces. A canvas is never smaller than the reference size, and grows to the screen's shape.</summary>
public static class Canvases
{
    private static readonly Vector2 s_reference = new(1280, 720);
    private static readonly List<Canvas> s_backToFront = [];
    private static readonly UiFrame s_frame = new();

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = Vector2.Max(App.Host.ScreenSize, Vector2.One) / s_reference;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Size => App.Host.ScreenSize / PixelsPerUnit;

    /// <summary>Every visible widget from back to front, as of the last layout.</summary>
    public static IEnumerable<Widget> Widgets => s_backToFront.SelectMany(canvas => canvas.Widget.Tree()).OfType<Widget>();

    /// <summary>Brings every widget's rectangle up to date. Drawing and input do this by themselves.</summary>
    public static void LayOut()
    {
        foreach (var canvas in s_backToFront)
            Layout.Run(canvas.Widget, Size);
    }

    /// <summary>The frontmost widget at a point that takes or blocks input, as of the last layout; or null.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = s_backToFront.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(s_backToFront[i].Widget, point) is { } found)
                return found;
        }
        return null;
    }

    internal static void Add(Canvas canvas) =>
        s_backToFront.Insert(s_backToFront.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal static void Remove(Canvas canvas) => s_backToFront.Remove(canvas);

    internal static UiFrame Paint()
    {
        LayOut();
        Controls.RefreshHover();
        s_frame.PixelsPerUnit = PixelsPerUnit;
        s_frame.Quads.Clear();
        foreach (var canvas in s_backToFront)
            Painter.Paint(canvas.Widget, s_frame.Quads);
        return s_frame;
    }

    private static Widget? WidgetAt(Widget widget, Vector2 point)
    {
        for (var i = widget.Shown.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(widget.Shown[i], point) is { } found)
                return found;
        }
        var isSolid = widget.BlocksInput || widget.Find<Control>() is not null;
        return isSolid && widget.Rect.Contains(point) && widget.Clip.Contains(point) ? widget : null;
    }
}
