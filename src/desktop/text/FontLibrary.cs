/*
 * Picks a font for each character and hands out opened fonts by number. FaceFor looks for an
 * earlier choice and otherwise has Choose walk through the names from FamiliesFor, opening each
 * with Open until a face has the character. Answers are kept at two levels, by character and by
 * family, so neither the search nor the opening is repeated for the same key. The faces belong to
 * the library and live until Dispose.
 */
using SkiaSharp;

namespace BlueLine.Desktop.Text;

/// <summary>Finds, among the system's fonts, the one that shows a character. Fonts are opened when first needed.</summary>
public sealed class FontLibrary : IDisposable
{
    private const string MainFamily = "Inter";

    /// <summary>
    /// A face's place in this list is its Number, which the indexer relies on, so faces may only be
    /// appended, never removed or reordered.
    /// </summary>
    private readonly List<FontFace> _faces = [];
    /// <summary>
    /// Null is kept for a family that the system does not have, so it is not looked up again.
    /// </summary>
    private readonly Dictionary<(string Family, FontWeight Weight), FontFace?> _families = [];
    private readonly Dictionary<(int CodePoint, FontWeight Weight, string Language), FontFace> _choices = [];

    public FontFace this[int number] => _faces[number];

    /// <summary>If no font has the character this is the main font, which shows a box for it.</summary>
    public FontFace FaceFor(int codePoint, FontWeight weight, string language)
    {
        if (!_choices.TryGetValue((codePoint, weight, language), out var face))
            _choices[(codePoint, weight, language)] = face = Choose(codePoint, weight, language);
        return face;
    }

    public void Dispose() => _faces.ForEach(face => face.Dispose());

    private FontFace Choose(int codePoint, FontWeight weight, string language) =>
        FamiliesFor(codePoint, language)
            .Select(family => Open(family, weight))
            .FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? Open(MainFamily, weight)
        ?? Open(SKTypeface.Default.FamilyName, weight)
        ?? throw new InvalidOperationException("No fonts are installed.");

    private static IEnumerable<string> FamiliesFor(int codePoint, string language)
    {
        yield return MainFamily;
        yield return "Noto Sans";
        yield return "Noto Sans Arabic";
        yield return "Noto Sans Thai";

        // The same character has different shapes in Japan, Korea and China.
        yield return language.Split('-')[0] switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            _ => "Noto Sans CJK SC",
        };

        yield return "Noto Sans Symbols";
        yield return "Noto Sans Symbols2";
        // Names are produced only as Choose asks for them, so the system is searched only when no
        // family above has the character.
        if (SKFontManager.Default.MatchCharacter(null, [language], codePoint) is { } systemChoice)
            yield return systemChoice.FamilyName;
    }

    private FontFace? Open(string family, FontWeight weight)
    {
        if (_families.TryGetValue((family, weight), out var face))
            return face;

        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchFamily(family, style) is { } typeface)
            _faces.Add(face = new FontFace(_faces.Count, typeface));
        return _families[(family, weight)] = face;
    }
}
