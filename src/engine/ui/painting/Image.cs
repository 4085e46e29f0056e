namespace BlueLine.Engine.Ui;

/// <summary>Shows a sprite, multiplied by its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the widget's width that is covered, from the left: what makes an image a progress bar.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override UiQuad? Paint()
    {
        var bounds = Widget.Rect with { Size = Widget.Rect.Size * new Vector2(Fill, 1) };
        return Sprite is null || bounds.IsEmpty ? null : new UiQuad(bounds, Widget.Clip, Color) { Sprite = Sprite };
    }
}
