namespace BlueLine.Engine.Text;

/// <summary>Stacks lines into a block, and aligns them once the widest is known.</summary>
internal sealed class TextBlockBuilder
{
    // In ems. Capitals are centred in their line, so that a label centred in a button looks centred.
    private const float CapHeight = 0.73f;

    // In ems: extra room between lines whose marks would otherwise meet.
    private const float TallLeading = 0.2f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<PlacedArt> _art = [];
    private readonly List<(int GlyphsEnd, int ArtEnd, float Width, float Alignment)> _lines = [];
    private TextStyle _style;
    private Vector2 _size;

    public void Begin(in TextStyle style)
    {
        _style = style;
        _size = Vector2.Zero;
        _glyphs.Clear();
        _art.Clear();
        _lines.Clear();
    }

    /// <param name="start">Where in the paragraph the line begins.</param>
    /// <param name="formats">From the line's start on; even an empty line has one, which gives its height.</param>
    public void AddLine(ShapedParagraph paragraph, int start, ReadOnlySpan<char> line, ReadOnlySpan<CharacterFormat> formats)
    {
        var em = formats[0].Size;
        var isTall = false;
        for (var i = 0; i < line.Length; i++)
        {
            em = MathF.Max(em, formats[i].Size);
            isTall |= Scripts.IsTall(line[i]);
        }

        if (isTall && _lines.Count > 0)
            _size.Y += em * TallLeading;

        var length = LineBreaks.VisibleLength(line);
        var order = length <= 256 ? stackalloc int[length] : new int[length];
        Bidi.Order(paragraph.Directions.Slice(start, length), paragraph.Direction, order);

        var pen = new Vector2(0, _size.Y + em * (_style.LineHeight + CapHeight) / 2);
        foreach (var i in order)
        {
            Place(paragraph.GlyphsOf(start + i), formats[i], pen);
            pen.X += paragraph.Advances[start + i];
        }

        _lines.Add((_glyphs.Count, _art.Count, pen.X, AlignmentOf(paragraph.Direction)));
        _size = new Vector2(MathF.Max(_size.X, pen.X), _size.Y + em * _style.LineHeight);
    }

    public TextBlock Finish()
    {
        PlacedGlyph[] glyphs = [.. _glyphs];
        PlacedArt[] art = [.. _art];
        int g = 0, a = 0;
        foreach (var line in _lines)
        {
            var indent = new Vector2((_size.X - line.Width) * line.Alignment, 0);
            for (; g < line.GlyphsEnd; g++)
                glyphs[g] = glyphs[g] with { Origin = glyphs[g].Origin + indent };
            for (; a < line.ArtEnd; a++)
                art[a] = art[a] with { Bounds = new Rect(art[a].Bounds.Position + indent, art[a].Bounds.Size) };
        }

        return new TextBlock(_size, _lines[0].Alignment, glyphs, art);
    }

    private void Place(ReadOnlySpan<ShapedGlyph> cluster, in CharacterFormat format, Vector2 pen)
    {
        if (format.Art is { } art)
        {
            var side = format.Size * ShapedParagraph.ArtSize;
            _art.Add(new PlacedArt(art, new Rect(pen.X, pen.Y - (format.Size * CapHeight + side) / 2, side, side)));
        }

        foreach (var shaped in cluster)
        {
            _glyphs.Add(new PlacedGlyph(shaped.Glyph, pen + shaped.Offset * format.Size, format.Size, format.Color));
            pen.X += shaped.Advance * format.Size;
        }
    }

    private float AlignmentOf(Direction direction) => (_style.Align, direction) switch
    {
        (TextAlign.Center, _) => 0.5f,
        (TextAlign.Start, Direction.LeftToRight) or (TextAlign.End, Direction.RightToLeft) => 0,
        _ => 1,
    };
}
