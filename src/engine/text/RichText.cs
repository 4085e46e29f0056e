using System.Globalization;
using System.Runtime.InteropServices;

namespace BlueLine.Engine.Text;

/// <summary>
/// A text with its tags taken out and a format for every character. The tags are size=N, b, color=#rrggbb and
/// cspace=N, each with its closing tag, and sprite=N. Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    /// <summary>Holds the place of inline art.</summary>
    public const char ArtMark = '\uFFFC';

    private readonly List<char> _characters = [];
    private readonly List<CharacterFormat> _formats = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<FontWeight> _weights = [];
    private readonly Stack<float> _spacings = [];
    private readonly Stack<Rgba?> _colors = [];
    private TextStyle _style;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<CharacterFormat> Formats => CollectionsMarshal.AsSpan(_formats);

    /// <summary>Replaces the content. The last character is always a line feed, so that every paragraph ends in one.</summary>
    public void Read(ReadOnlySpan<char> markup, in TextStyle style)
    {
        _style = style;
        _characters.Clear();
        _formats.Clear();
        _sizes.Clear();
        _weights.Clear();
        _spacings.Clear();
        _colors.Clear();

        for (var i = 0; i < markup.Length; i++)
        {
            if (markup[i] == '<' && markup[i..].IndexOf('>') is > 0 and var length && TryApply(markup[(i + 1)..(i + length)]))
                i += length;
            else if (markup[i] != '\r')
                Append(markup[i]);
        }

        Append('\n');
    }

    private bool TryApply(ReadOnlySpan<char> tag) => tag switch
    {
        "b" => Open(_weights, _style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold),
        "/b" => Close(_weights),
        "/size" => Close(_sizes),
        "/cspace" => Close(_spacings),
        "/color" => Close(_colors),
        _ => tag.IndexOf('=') is > 0 and var equals && TryApply(tag[..equals], tag[(equals + 1)..]),
    };

    private bool TryApply(ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "size" when Length(value) is > 0 and var size => Open(_sizes, size),
        "cspace" when Length(value) is { } spacing => Open(_spacings, spacing),
        "color" when value is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
            Open(_colors, Rgba.Hex(rgb)),
        "sprite" when int.TryParse(value, NumberStyles.None, null, out var index) => AppendArt(index),
        _ => false,
    };

    private float? Length(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && MathF.Abs(number) < 1000
            ? number * _style.SizeTagUnit
            : null;

    // An index that the style has no art for shows nothing.
    private bool AppendArt(int index)
    {
        if (_style.InlineArt?.ElementAtOrDefault(index) is { } art)
            Append(ArtMark, art);
        return true;
    }

    private void Append(char character, string? art = null)
    {
        var size = Innermost(_sizes, _style.Size);
        var spacing = size * _style.LetterSpacing + Innermost(_spacings, 0);
        _characters.Add(character);
        _formats.Add(new CharacterFormat(size, Innermost(_weights, _style.Weight), spacing, Innermost(_colors, null), art));
    }

    private static T Innermost<T>(Stack<T> open, T otherwise) => open.TryPeek(out var value) ? value : otherwise;

    private static bool Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return true;
    }

    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }
}
