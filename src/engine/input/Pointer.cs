namespace BlueLine.Engine.Input;

/// <summary>The mouse, as one finger on the screen.</summary>
public static class Pointer
{
    // How far, in canvas units, a press may wander before it becomes a scroll.
    private const float DragThreshold = 8;

    // The scroll views under the press, and where each stood. One inside another moves a sheet both ways.
    private static readonly List<(ScrollView View, float Start)> s_scrolls = [];

    private static Vector2 s_pixel;
    private static Vector2 s_pressedAt;
    private static Control? s_control;

    public static bool IsHeld { get; private set; }

    /// <summary>Whether it went down in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>Held, after going down on the world rather than on the interface.</summary>
    public static bool IsHeldOnWorld { get; private set; }

    /// <summary>From (0, 0) at the screen's bottom left corner to (1, 1) at its top right.</summary>
    public static Vector2 ViewportPosition => new(s_pixel.X / App.Host.ScreenSize.X, 1 - s_pixel.Y / App.Host.ScreenSize.Y);

    internal static Vector2 Point => s_pixel / Canvases.PixelsPerUnit;

    internal static void BeginFrame() => WentDown = false;

    internal static void Press(Vector2 pixel)
    {
        Release(isDeliberate: false);
        Canvases.LayOut();
        s_pixel = pixel;
        (IsHeld, WentDown, s_pressedAt) = (true, true, Point);
        IsHeldOnWorld = Controls.IsGameListening && Canvases.WidgetAt(Point) is null;
        s_control = Controls.ControlAt(Point);
        for (var view = s_control is Slider ? null : ScrollViewHere(); view is not null; view = ScrollViewAround(view))
            s_scrolls.Add((view, view.Position));
        s_control?.Press(new Finger(null, Point));
    }

    internal static void Move(Vector2 pixel)
    {
        s_pixel = pixel;
        foreach (var (scroll, start) in s_scrolls)
        {
            if (!scroll.IsRunning || scroll.Range == 0)
                continue;
            var dragged = (Point - s_pressedAt)[scroll.Axis];
            if (MathF.Abs(dragged) > DragThreshold)
                ReleaseControl(isCompleted: false);
            if (s_control is null)
                scroll.Position = start - dragged;
        }
        if (s_control is { IsRunning: true } control)
            control.OnDrag(Point);
    }

    internal static void Release(bool isDeliberate)
    {
        (IsHeld, IsHeldOnWorld) = (false, false);
        s_scrolls.Clear();
        if (s_control is null)
            return;
        Canvases.LayOut();
        ReleaseControl(isDeliberate && Controls.ControlAt(Point) == s_control);
    }

    internal static void Roll(float notches)
    {
        Canvases.LayOut();
        ScrollViewHere()?.Roll(notches);
    }

    [OnApplicationLoad]
    private static void Reset()
    {
        (s_pixel, s_control, IsHeld, WentDown, IsHeldOnWorld) = (-Vector2.One, null, false, false, false);
        s_scrolls.Clear();
    }

    private static ScrollView? ScrollViewHere() => Controls.TargetAt(Point)?.FindAbove<ScrollView>();

    private static ScrollView? ScrollViewAround(ScrollView inner) => inner.Owner.Parent?.FindAbove<ScrollView>();

    private static void ReleaseControl(bool isCompleted)
    {
        var control = s_control;
        s_control = null;
        control?.Release(new Finger(null, Point), isCompleted);
    }
}
