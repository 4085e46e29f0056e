namespace BlueLine.Engine.Ui;

/// <summary>Turns a laid-out tree into quads, giving every control its hover, press and disabled looks.</summary>
internal static class Painter
{
    // Room for a halo, which reaches beyond its widget.
    private const float Overhang = 48;

    public static void Paint(Widget widget, List<UiQuad> quads, float opacity = 1, float highlight = 0)
    {
        opacity *= widget.Opacity;
        if (widget.Find<Control>() is { ShowsState: true } control)
        {
            highlight = control.AnimateHighlight();
            opacity *= control.Interactable ? 1 : control.DisabledOpacity;
        }

        if (opacity <= 0)
            return;
        if (!widget.Rect.Inflate(Overhang).Intersect(widget.Clip).IsEmpty)
        {
            foreach (var component in widget.Components)
            {
                if (component is Graphic { IsRunning: true } graphic && graphic.Paint() is { } quad)
                    quads.Add(quad with { Tint = quad.Tint.Faded(opacity), Highlight = highlight });
            }
        }

        foreach (var child in widget.Shown)
            Paint(child, quads, opacity, highlight);
    }
}
