namespace BlueLine.Desktop.Ui;

/// <summary>From canvas units to whole pixels, which is what keeps edges sharp.</summary>
internal static class Pixels
{
    public static Vector2 Snap(Vector2 pixels) => Vector2.Round(pixels, MidpointRounding.AwayFromZero);

    /// <summary>Snaps each edge by itself, so rectangles that touch go on touching. A hairline keeps one pixel.</summary>
    public static Rect Snap(Rect units, float scale)
    {
        var start = Snap(units.Position * scale);
        var size = Snap(units.End * scale) - start;
        return new Rect(start, Vector2.Max(size, Vector2.Min(Snap(units.Size * scale * 2), Vector2.One)));
    }
}
