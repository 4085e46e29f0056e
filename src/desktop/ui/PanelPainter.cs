/*
 * Draws a panel's halo, fill and border, in that order, because later quads cover earlier ones.
 * The public Paint turns canvas units into whole pixels and describes each layer as a PanelMask.
 * The private Paint fetches the small white mask from the cache, cuts it into three rows and
 * columns with Slice, and stretches only the middle ones to the panel's size. Colour comes from
 * the Ink, so one mask serves panels of many colours and sizes.
 */
namespace BlueLine.Desktop.Ui;

/// <summary>Paints each layer of a panel as nine slices of a white mask, so that size and colour change at no cost.</summary>
internal sealed class PanelPainter(Atlas atlas, QuadBatch batch)
{
    private readonly RasterCache<PanelMask> _masks = new(atlas, mask => atlas.Rasterise(mask.Bounds, mask.Draw));

    public void Paint(PanelSprite panel, in UiQuad quad, float scale)
    {
        var area = Pixels.Snap(quad.Bounds, scale);
        if (area.IsEmpty)
            return;

        // At most half the shorter side, so that opposite corners do not overlap.
        var radius = MathF.Min(panel.Radius * scale, MathF.Min(area.Width, area.Height) / 2);
        if (panel.HaloSize > 0)
        {
            var halo = new PanelMask(PanelLayer.Halo, radius, Whole(panel.HaloSize * scale), (int)(panel.HaloDrop * scale));
            Paint(halo, area, new Ink(panel.Halo, quad.Tint));
        }

        // The gradient is laid over the whole area, not over each slice, so it runs on unbroken
        // from one slice to the next.
        var fill = new Ink(panel.Fill, panel.FillEnd ?? panel.Fill, quad.Tint, quad.Highlight, area, panel.Sideways);
        Paint(new PanelMask(PanelLayer.Fill, radius), area, fill);

        if (panel.BorderWidth > 0)
        {
            var border = new PanelMask(PanelLayer.Border, radius, Whole(panel.BorderWidth * scale));
            Paint(border, area, new Ink(panel.Border, quad.Tint, quad.Highlight));
        }
    }

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    private void Paint(PanelMask layer, Rect area, in Ink ink)
    {
        if (ink.IsInvisible)
            return;

        var mask = layer.For(area.Size);
        var image = _masks[mask];
        var whole = area.Inflate(mask.Margin);
        // With a fill of radius 8 the mask is 17 wide. On a panel 100 wide the stretch is 83: the
        // caps take 8 each and the middle 83 + 1 = 84.
        var stretch = area.Size - mask.Size;
        var texel = image.Source.Size / image.Bounds.Size;
        var cap = mask.Corner + mask.Margin;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Beside the middle row only the side's own width is drawn. A border 2 wide with
                // radius 8 takes 2 pixels there instead of 8, which leaves out the blank inside.
                var x = Slice(column, cap, row == 1 ? mask.SideWidth : cap, image.Bounds.Width, stretch.X);
                var y = Slice(row, cap, column == 1 ? mask.SideWidth : cap, image.Bounds.Height, stretch.Y);
                var target = new Rect(whole.X + x.Start, whole.Y + y.Start, x.Length, y.Length);
                var firstTexel = image.Source.Position + new Vector2(x.From, y.From) * texel;
                var source = new Rect(firstTexel, new Vector2(x.Texels, y.Texels) * texel);
                // Only a fill has anything in the centre. Its texel there is plain white, which
                // lets the batch draw a large centre without a texture.
                if (row != 1 || column != 1)
                    batch.Add(target, image.Texture, source, ink);
                else if (mask.Layer == PanelLayer.Fill)
                    batch.Fill(target, image.Texture, source, ink);
            }
        }
    }

    // One of the three parts of an axis; of a cap, only the outer width. An axis that is not stretched is all in its first part.
    private static (float Start, float Length, float From, float Texels) Slice(
        int part, int cap, int width, float texels, float stretch) => (part, stretch) switch
        {
            (0, 0) => (0, texels, 0, texels),
            (_, 0) => default,
            (0, _) => (0, width, 0, width),
            (1, _) => (cap, stretch + 1, cap + 0.5f, 0),
            _ => (texels + stretch - width, width, texels - width, width),
        };
}
