using SkiaSharp;

namespace BlueLine.Desktop.Ui;

/// <summary>
/// The shape of one layer of a panel, in white and in pixels. Only the corners need room: a side that is longer than
/// they are is cut down to one pixel between them, and stretched when it is drawn.
/// </summary>
/// <param name="Reach">How wide a border is, or how far a halo spreads.</param>
/// <param name="Drop">How far a halo is moved down.</param>
internal readonly record struct PanelMask(PanelLayer Layer, float Radius, int Reach = 0, int Drop = 0)
{
    /// <summary>The size of the panel that is rasterised.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>How far along a side a corner still makes a difference.</summary>
    public int Corner => (int)MathF.Ceiling(Layer == PanelLayer.Halo ? Radius + Margin : MathF.Max(Radius, Reach));

    /// <summary>How far the layer reaches beyond the panel.</summary>
    public int Margin => Layer == PanelLayer.Halo ? Reach + Math.Abs(Drop) : 0;

    /// <summary>How far in from its outer edge the layer has anything to show, along a side.</summary>
    public int SideWidth => Layer switch { PanelLayer.Halo => Margin, PanelLayer.Border => Reach, _ => Corner };

    public SKRectI Bounds => new(-Margin, -Margin, (int)Size.X + Margin, (int)Size.Y + Margin);

    public PanelMask For(Vector2 panelSize) => this with { Size = Vector2.Min(panelSize, new Vector2(2 * Corner + 1)) };

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKRoundRect(SKRect.Create(Size.X, Size.Y), Radius);
        using var inside = new SKRoundRect(outline);
        inside.Deflate(Reach, Reach);

        if (Layer == PanelLayer.Halo)
        {
            // A translucent panel must not show its own shadow through itself.
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
            canvas.Translate(0, Drop);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Reach / 2.6f);
            paint.MaskFilter = blur;
        }

        if (Layer == PanelLayer.Border && 2 * Reach < MathF.Min(Size.X, Size.Y))
            canvas.DrawRoundRectDifference(outline, inside, paint);
        else
            canvas.DrawRoundRect(outline, paint);
    }
}
