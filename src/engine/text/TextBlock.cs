namespace BlueLine.Engine.Text;

/// <summary>A text that has been shaped and broken into lines. It never changes.</summary>
public sealed class TextBlock(Vector2 size, float alignment, PlacedGlyph[] glyphs, PlacedArt[] art)
{
    /// <summary>The widest line by the height of all lines, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Where the block belongs in a wider box, given its direction: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; } = alignment;

    /// <summary>Line by line, from left to right.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    public ReadOnlySpan<PlacedArt> Art => art;
}
