using System.Buffers;

namespace BlueLine.Engine.Text;

/// <summary>Where a line may end. Korean wraps at its spaces; Thai at the zero-width spaces between its words.</summary>
internal static class LineBreaks
{
    // What was measured to fit must not wrap over a rounding error.
    private const float Tolerance = 0.01f;

    private static readonly SearchValues<char> s_neverFirst = SearchValues.Create(
        ",.:;!?%)]}»”’…،؛؟ๆฯ、。，．：；！？％）］｝〉》」』】〕・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> s_neverLast = SearchValues.Create($"([{{«“‘¿¡（［｛〈《「『【〔{RichText.ArtMark}");
    private static readonly SearchValues<char> s_spaces = SearchValues.Create(" \u200B\u3000");
    private static readonly SearchValues<char> s_glue = SearchValues.Create("\u00A0\u202F\u2060\u200D");

    /// <summary>How many characters of a text go on its first line, the spaces after them included.</summary>
    public static int Fit(ReadOnlySpan<char> text, ReadOnlySpan<float> advances, float maxWidth)
    {
        var lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (CanBreak(text[..i], text[i]))
                lastBreak = i;
            width += advances[i];
            if (width > maxWidth + Tolerance && lastBreak > 0 && !s_spaces.Contains(text[i]))
                return lastBreak;
        }

        return text.Length;
    }

    /// <summary>The length of a line without the spaces at its end, which take no room.</summary>
    public static int VisibleLength(ReadOnlySpan<char> line) => line.LastIndexOfAnyExcept(s_spaces) + 1;

    private static bool CanBreak(ReadOnlySpan<char> before, char next)
    {
        var visible = VisibleLength(before);
        if (visible == 0 || s_spaces.Contains(next) || s_neverFirst.Contains(next) || Scripts.ContinuesCluster(next))
            return false;

        var last = before[visible - 1];
        if (s_neverLast.Contains(last) || s_glue.Contains(last) || s_glue.Contains(next))
            return false;

        return visible < before.Length || PartsIdeographs(last, next) || PartsWords(before, next);
    }

    // A word in katakana stays whole, and a number stays with what it counts.
    private static bool PartsIdeographs(char last, char next) =>
        (Scripts.IsIdeographic(last) || Scripts.IsIdeographic(next))
        && !(Scripts.IsKatakana(last) && Scripts.IsKatakana(next)) && !char.IsDigit(last);

    // "U-Bahn" and "81-717" stay whole.
    private static bool PartsWords(ReadOnlySpan<char> before, char next) =>
        before is [.., var first, var second, '-' or '–' or '—'] && char.IsLetter(first) && char.IsLetter(second)
        && char.IsLetter(next);
}
