namespace BlueLine.Engine.Ui;

/// <summary>One sprite or one block of text to draw. Rectangles are in canvas units.</summary>
/// <param name="Bounds">What a sprite fills; for text, the block's own box.</param>
/// <param name="Clip">Nothing is drawn outside this.</param>
/// <param name="Tint">Multiplies a sprite. In text it colours what the markup does not; its alpha fades all.</param>
public readonly record struct UiQuad(Rect Bounds, Rect Clip, Rgba Tint)
{
    public Sprite? Sprite { get; init; }

    public TextBlock? Text { get; init; }

    /// <summary>Moves the final colour towards white (up to 1) or black (down to -1), to show hover and press.</summary>
    public float Highlight { get; init; }
}
