/*
 * Turns the properties set on widgets into the Rect, Clip and Overflows that painting and input
 * read. Run has Gather rebuild the Shown lists, which the later steps walk instead of Children.
 * Then, one axis at a time, Measure fills Wanted and Needed, and Place sets a Rect and passes the
 * inner room to PlaceInLine or PlaceAcross, which call Place for the children. Clip comes last
 * because it needs finished rectangles.
 */
namespace BlueLine.Engine.Ui;

/// <summary>
/// Sizes and places a tree of widgets. Widths are settled before heights, since a text's height depends on where it wraps.
/// Along each axis, wishes are gathered from the leaves up and room is shared out from the root down.
/// </summary>
internal static class Layout
{
    private const float Tolerance = 0.5f;

    public static void Run(Widget root, Vector2 size)
    {
        Gather(root);
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Place(root, axis, 0, size[axis]);
        }
        Clip(root, new Rect(Vector2.Zero, size));
    }

    private static void Gather(Widget widget)
    {
        // Reset once per run, since the passes over both axes only add to it.
        widget.Overflows = false;
        widget.Shown.Clear();
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { IsActive: true } child)
                continue;
            widget.Shown.Add(child);
            Gather(child);
        }
    }

    private static void Measure(Widget widget, int axis)
    {
        var (wanted, needed, longest) = (0f, 0f, 0f);
        var flows = widget.FlowsAlong(axis);
        foreach (var child in widget.Shown)
        {
            Measure(child, axis);
            longest = MathF.Max(longest, child.Wanted[axis]);
            wanted = flows ? wanted + child.Wanted[axis] : longest;
            needed = flows ? needed + child.Needed[axis] : MathF.Max(needed, child.Needed[axis]);
        }

        // Equal cells must each hold the longest child: lengths of 30, 50 and 40 ask for 150, not
        // 120.
        if (flows && widget.Justify == Align.Stretch)
            wanted = longest * widget.Shown.Count;
        // Text raises the wish but not the need, so a crowded row may squeeze a label's widget
        // below its text.
        if (widget.Find<Label>() is { } label)
            wanted = MathF.Max(wanted, label.WantedLength(axis));
        if (widget.Find<ScrollView>()?.Axis == axis)
            needed = 0;

        var chrome = widget.Padding.Total[axis] + Gaps(widget, axis);
        // A fixed length makes both values equal, so the squeeze in PlaceInLine leaves such a
        // widget alone.
        widget.Wanted[axis] = Constrain(widget, axis, wanted + chrome) + widget.Margin.Total[axis];
        widget.Needed[axis] = Constrain(widget, axis, needed + chrome) + widget.Margin.Total[axis];
    }

    /// <summary>Puts a widget into a stretch of its parent that includes its margins.</summary>
    private static void Place(Widget widget, int axis, float start, float length)
    {
        var (position, size) = (widget.Rect.Position, widget.Rect.Size);
        // Half of SizeDelta is taken off the start to keep the centre: a delta of 10 moves it by
        // -5 and lengthens the widget by 10.
        position[axis] = start + widget.Margin.Start[axis] + widget.Offset[axis] - widget.SizeDelta[axis] / 2;
        size[axis] = MathF.Max(0, length - widget.Margin.Total[axis] + widget.SizeDelta[axis]);
        widget.Rect = new Rect(position, size);

        var innerStart = position[axis] + widget.Padding.Start[axis];
        var room = size[axis] - widget.Padding.Total[axis];
        // Content of 500 in a room of 300 gets 500, its start moved back by up to 200. This needs
        // a shown child.
        if (widget.Find<ScrollView>() is { } scroll && scroll.Axis == axis)
            room = scroll.Unroll(ref innerStart, room, widget.Shown[0].Wanted[axis]);
        // Sets the knob's Offset, so it must run after this Rect is set and before the children
        // are placed.
        widget.Find<Slider>()?.PlaceKnob();

        if (widget.FlowsAlong(axis))
            PlaceInLine(widget, axis, innerStart, room - Gaps(widget, axis));
        else
            PlaceAcross(widget, axis, innerStart, room);
    }

    private static void PlaceAcross(Widget parent, int axis, float start, float room)
    {
        foreach (var child in parent.Shown)
        {
            var align = child.Anchor[axis];
            var margins = child.Margin.Total[axis];
            var offered = align == Align.Stretch ? room : MathF.Min(room, child.Wanted[axis]);
            // Need wins over the room offered. If length then exceeds room, an End child sticks
            // out at the start and a centred one on both sides.
            var length = MathF.Max(Constrain(child, axis, offered - margins) + margins, child.Needed[axis]);
            parent.Overflows |= length > room + Tolerance;
            Place(child, axis, start + (room - length) * Share(align), length);
        }
    }

    private static void PlaceInLine(Widget parent, int axis, float start, float room)
    {
        var (wanted, needed, growth) = (0f, 0f, 0f);
        foreach (var child in parent.Shown)
            (wanted, needed, growth) = (wanted + child.Wanted[axis], needed + child.Needed[axis], growth + child.Grow);

        parent.Overflows |= needed > room + Tolerance;
        var spare = MathF.Max(0, room - wanted);
        // Wanting 300 and needing 200 in a room of 250 gives 0.5, halfway between the two lengths.
        // The condition also keeps the divisor above zero.
        var squeeze = wanted > MathF.Max(room, needed) ? MathF.Min(1, (wanted - room) / (wanted - needed)) : 0;
        var isEven = parent.Justify == Align.Stretch;
        if (growth == 0 && !isEven)
            start += spare * Share(parent.Justify);

        foreach (var child in parent.Shown)
        {
            // Spare room follows Grow: 60 over shares of 1 and 2 adds 20 and 40.
            var length = isEven
                ? room / parent.Shown.Count
                : float.Lerp(child.Wanted[axis], child.Needed[axis], squeeze) + (growth > 0 ? spare * child.Grow / growth : 0);
            Place(child, axis, start, length);
            start += length + parent.Gap;
        }
    }

    private static void Clip(Widget widget, Rect visible)
    {
        widget.Clip = visible;
        foreach (var child in widget.Shown)
            Clip(child, widget.Clips ? visible.Intersect(widget.Rect) : visible);
    }

    /// <summary>
    /// A fixed length overrides both limits, and MinSize beats a smaller MaxSize. Margins are left
    /// to the callers.
    /// </summary>
    private static float Constrain(Widget widget, int axis, float length) =>
        widget.FixedLength(axis) ?? MathF.Max(widget.MinSize[axis], MathF.Min(length, widget.MaxSize[axis]));

    private static float Gaps(Widget widget, int axis) =>
        widget.FlowsAlong(axis) ? widget.Gap * Math.Max(0, widget.Shown.Count - 1) : 0;

    /// <summary>
    /// The part of the free room that goes before the widget. Stretch counts as centred, for a
    /// widget that its limits keep from filling the room.
    /// </summary>
    private static float Share(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
