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
        var obstacles = Obstacles(toast).ToList();
        var best = s_places.MinBy(place => (Cost(RectAt(place.Anchor, place.Margin, toast.Rect.Size)), place.Anchor != current));
        toast.Anchored(best.Anchor).Inset(best.Margin);
        return best.Anchor;

        int Cost(Rect room) => obstacles.Sum(obstacle => obstacle.Rect.Intersect(room).IsEmpty ? 0 : obstacle.Weight);
    }

    private static Rect RectAt(Anchor anchor, Edges margin, Vector2 size)
    {
        var slack = Canvases.Size - margin.Total - size;
        return new Rect(margin.Start + slack * new Vector2(Share(anchor.X), Share(anchor.Y)), size);

        static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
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
