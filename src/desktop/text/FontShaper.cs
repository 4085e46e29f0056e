/*
 * Turns a run of text into positioned glyphs. The public Shape walks through the characters, asks
 * the FontLibrary which font each one needs and cuts the run into pieces of one font. The private
 * Shape passes each piece to HarfBuzz and appends the result to the caller's list. One buffer is
 * refilled for each piece, so calls must not overlap. Characters that come out as glyph 0 gather
 * in MissingGlyphs from call to call.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace BlueLine.Desktop.Text;

/// <summary>Shapes runs with the system's fonts, changing font wherever a character needs another.</summary>
public sealed class FontShaper(FontLibrary fonts) : IRunShaper, IDisposable
{
    private static readonly Tag s_tabularFigures = Tag.Parse("tnum");

    private readonly Buffer _buffer = new();
    private readonly HashSet<Rune> _missing = [];
    private readonly Dictionary<string, Language> _languages = [];

    /// <summary>Every character so far that no installed font could show.</summary>
    public IReadOnlyCollection<Rune> MissingGlyphs => _missing;

    public void Shape(in TextRun run, List<ShapedGlyph> glyphs)
    {
        FontFace? face = null;
        var start = run.Start;
        var position = run.Start;
        foreach (var rune in run.Paragraph[run.Start..run.End].EnumerateRunes())
        {
            var wanted = face is not null && StaysInFont(rune) ? face : fonts.FaceFor(rune.Value, run.Weight, run.Language);
            if (face is not null && wanted != face)
            {
                // If the third character of a run from 0 needs another font, the piece from 0 to 2
                // is shaped here and the next one starts at 2; End is exclusive.
                Shape(run with { Start = start, End = position }, face, glyphs);
                start = position;
            }

            face = wanted;
            position += rune.Utf16SequenceLength;
        }

        // No change of font follows the last piece, so it is shaped here. In an empty run no face
        // was ever set, and nothing is added.
        if (face is not null)
            Shape(run with { Start = start }, face, glyphs);
    }

    public void Dispose() => _buffer.Dispose();

    // A mark can only be placed by the font of the letter that carries it.
    private static bool StaysInFont(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private void Shape(in TextRun run, FontFace face, List<ShapedGlyph> glyphs)
    {
        if (!_languages.TryGetValue(run.Language, out var language))
            _languages[run.Language] = language = new Language(run.Language);

        _buffer.ClearContents();
        // The whole paragraph goes in, with the piece given by offset and length, so that clusters
        // count from the start of the paragraph and can index it below.
        _buffer.AddUtf16(run.Paragraph, run.Start, run.End - run.Start);
        _buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        _buffer.Language = language;
        // Fills in only what is still unset, such as the script; the direction and language from
        // above are kept.
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer, TabularFigures(run));

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = new Glyph(face.Number, (ushort)infos[i].Codepoint);
            var cluster = (int)infos[i].Cluster;
            // The shaper's y axis points up and the screen's points down, hence the minus. Lengths
            // become parts of an em: 2048 units are 0.5.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.UnitsPerEm;
            glyphs.Add(new ShapedGlyph(glyph, cluster, (float)positions[i].XAdvance / FontFace.UnitsPerEm, offset));
            if (glyph.Id == 0)
                _missing.Add(FirstRune(run.Paragraph[cluster..]));
        }
    }

    // Digits of one width keep readouts still. Asked of a whole run, the font would widen its punctuation too.
    private static Feature[] TabularFigures(in TextRun run)
    {
        List<Feature> features = [];
        // In "10:45" at the start of a paragraph, features cover 0, 1, 3 and 4, and the colon
        // keeps its own width.
        for (var i = (uint)run.Start; i < run.End; i++)
        {
            if (char.IsAsciiDigit(run.Paragraph[(int)i]))
                features.Add(new Feature(s_tabularFigures, 1, i, i + 1));
        }

        return [.. features];
    }

    private static Rune FirstRune(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out _);
        return rune;
    }
}
