/*
 * Shapes one paragraph at a time into lists that every call to Shape overwrites. Shape resolves
 * the directions, cuts the text into runs of one direction and format, and hands each to the
 * shaper, which appends to a common list of glyphs. MeasureClusters then turns that list into a
 * width and a range of glyphs per character. The spans given out look straight into the lists, so
 * they must be used before the next Shape.
 */
using System.Runtime.InteropServices;

namespace BlueLine.Engine.Text;

/// <summary>A paragraph shaped as one endless line: a direction, a width and glyphs for each of its characters.</summary>
internal sealed class ShapedParagraph(IRunShaper shaper)
{
    /// <summary>The side of inline art, in ems.</summary>
    public const float ArtSize = 1.15f;

    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<Direction> _directions = [];
    private readonly List<float> _advances = [];
    private readonly List<Range> _clusters = [];

    public Direction Direction { get; private set; }

    public ReadOnlySpan<Direction> Directions => CollectionsMarshal.AsSpan(_directions);

    /// <summary>In canvas units. The first character of a cluster has the whole of its width.</summary>
    public ReadOnlySpan<float> Advances => CollectionsMarshal.AsSpan(_advances);

    /// <summary>
    /// Empty for art and for characters that continue a cluster, whose range stays at its default,
    /// 0..0.
    /// </summary>
    public ReadOnlySpan<ShapedGlyph> GlyphsOf(int character) => CollectionsMarshal.AsSpan(_glyphs)[_clusters[character]];

    public void Shape(ReadOnlySpan<char> text, ReadOnlySpan<CharacterFormat> formats, Direction direction, string language)
    {
        Direction = direction;
        Bidi.Resolve(text, direction, Blank(_directions, text.Length));
        Blank(_advances, text.Length);
        Blank(_clusters, text.Length);
        _glyphs.Clear();

        for (int start = 0, end = 1; start < text.Length; start = end++)
        {
            // The text sets the bound, as the formats may run on past the paragraph's end.
            while (end < text.Length && _directions[end] == _directions[start] && formats[end].SharesRunWith(formats[start]))
                end++;

            if (formats[start].Art is not null)
            {
                // Art shares a run with nothing, so this is one character; at size 20 it takes 23
                // units and gets no glyphs.
                _advances[start] = formats[start].Size * ArtSize;
                continue;
            }

            var run = new TextRun
            {
                Paragraph = text,
                Start = start,
                End = end,
                Weight = formats[start].Weight,
                IsRightToLeft = _directions[start] == Direction.RightToLeft,
                Language = language,
            };
            shaper.Shape(run, _glyphs);
        }

        MeasureClusters(text, formats);
    }

    private void MeasureClusters(ReadOnlySpan<char> text, ReadOnlySpan<CharacterFormat> formats)
    {
        // Relies on the glyphs of a cluster coming together: a second stretch for the same
        // character would overwrite the first one's width and range.
        for (int first = 0, end = 0; first < _glyphs.Count; first = end)
        {
            var character = _glyphs[first].Cluster;
            var ems = 0f;
            for (; end < _glyphs.Count && _glyphs[end].Cluster == character; end++)
                ems += _glyphs[end].Advance;

            // Letter spacing would tear joined letters apart.
            var spacing = ems == 0 || Scripts.IsRightToLeft(text[character]) ? 0 : formats[character].Spacing;
            // Glyphs of 0.5 and 0.1 ems at size 20 with a spacing of 2 give 14 units.
            _advances[character] = ems * formats[character].Size + spacing;
            _clusters[character] = first..end;
        }
    }

    private static Span<T> Blank<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        var span = CollectionsMarshal.AsSpan(list);
        // SetCount can leave the last paragraph's values in place, and not every character is
        // written to later.
        span.Clear();
        return span;
    }
}
