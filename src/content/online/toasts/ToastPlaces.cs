namespace BlueLine.Content.Online;

/// <summary>Finds the place along the screen's edge where a toast hides the least: controls count most, and then texts.</summary>
internal static class ToastPlaces
{
    private const int ControlWeight = 100;

    /// <summary>In order of preference. Those at the sides lie below the top strip and what hangs from it.</summary>
    private static readonly (Anchor Anchor, Edges Margin)[] s_places =
    [
        (Anchor.Top, 16),
        (Anchor.TopRight, new Edges(Pages.Margin, 144)),
        (Anchor.Bottom, 16),
        (Anchor.BottomRight, Pages.Margin),
        (Anchor.BottomLeft, Pages.Margin),
        (Anchor.TopLeft, new Edges(Pages.Margin, 144)),
    ];

    /// <summary>Moves a toast to the best place, unless the one that it has is as good.</summary>
    public static Anchor Put(Widget toast, Anchor? current)
    {
        Canvases.LayOut();
        var (anchor, margin) = Best(Obstacles(toast), Canvases.Size, toast.Rect.Size, current);
        toast.Anchored(anchor).Inset(margin);
        return anchor;
    }

    /// <summary>
    /// Places a made-up toast once, on any thread. What the placing uses is compiled when first used, which the first toast
    /// would otherwise do on the game's thread, in the middle of a ride.
    /// </summary>
    public static void Rehearse() => Best(MadeUpObstacles(), Vector2.One, Vector2.One, current: null);

    private static (Anchor Anchor, Edges Margin) Best(
        IEnumerable<(Rect Rect, int Weight)> behind, Vector2 canvas, Vector2 size, Anchor? current)
    {
        var obstacles = behind.ToList();
        return s_places.MinBy(place => (Cost(RectAt(place.Anchor, place.Margin, canvas, size)), place.Anchor != current));

        int Cost(Rect room) => obstacles.Sum(obstacle => obstacle.Rect.Intersect(room).IsEmpty ? 0 : obstacle.Weight);
    }

    private static Rect RectAt(Anchor anchor, Edges margin, Vector2 canvas, Vector2 size)
    {
        var slack = canvas - margin.Total - size;
        return new Rect(margin.Start + slack * new Vector2(Share(anchor.X), Share(anchor.Y)), size);

        static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
    }

    private static IEnumerable<(Rect Rect, int Weight)> MadeUpObstacles()
    {
        yield return (new Rect(Vector2.Zero, Vector2.One), ControlWeight);
    }

    /// <summary>What lies behind the toast, down to the first thing that fills the screen.</summary>
    private static IEnumerable<(Rect Rect, int Weight)> Obstacles(Widget toast)
    {
        var behind = Canvases.Widgets.TakeWhile(widget => widget != toast).Where(widget => widget.IsActive).Reverse();
        foreach (var widget in behind.TakeWhile(widget => !(widget.BlocksInput && widget.Rect.Size == Canvases.Size)))
        {
            if (widget.Find<Control>() is not null)
                yield return (widget.Rect.Intersect(widget.Clip), ControlWeight);
            else if (widget.Find<Label>() is { Text: not "" } label)
                yield return (label.TextRect.Intersect(widget.Clip), 1);
        }
    }
}
