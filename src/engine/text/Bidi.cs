namespace BlueLine.Engine.Text;

/// <summary>
/// Orders text that mixes directions, after the Unicode bidirectional algorithm without its embedding controls. It
/// departs from it in one way: a number keeps its sign and its per cent mark, so "+25%" looks the same in every language.
/// </summary>
internal static class Bidi
{
    /// <summary>The direction of the first letter, or null if there is none.</summary>
    public static Direction? FirstStrong(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (Classify(character) is (Direction.LeftToRight or Direction.RightToLeft) and var direction)
                return direction;
        }

        return null;
    }

    /// <summary>Gives every character of a paragraph a direction other than neutral.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Direction paragraph, Span<Direction> directions)
    {
        var lastLetter = paragraph;
        for (var i = 0; i < text.Length; i++)
        {
            var own = IsPartOfNumber(text, i) ? Direction.Number : Classify(text[i]);
            if (i > 0 && Scripts.ContinuesCluster(text[i]))
                own = directions[i - 1];
            if (own is Direction.LeftToRight or Direction.RightToLeft)
                lastLetter = own;
            directions[i] = own == Direction.Number && lastLetter == Direction.LeftToRight ? lastLetter : own;
        }

        ResolveBrackets(text, paragraph, directions);
        for (var i = 0; i < text.Length; i++)
        {
            if (directions[i] == Direction.Neutral)
                directions[i] = Between(Last(directions[..i], paragraph), First(directions[i..], paragraph), paragraph);
        }
    }

    /// <summary>Fills <paramref name="order"/> with the indices of a line's characters from left to right.</summary>
    public static void Order(ReadOnlySpan<Direction> line, Direction paragraph, Span<int> order)
    {
        for (var i = 0; i < order.Length; i++)
            order[i] = i;

        // Whatever is nested is turned round once for itself and once more with what surrounds it.
        if (paragraph == Direction.RightToLeft)
        {
            ReverseRuns(line, order, direction => direction != Direction.RightToLeft);
            order.Reverse();
        }
        else
        {
            ReverseRuns(line, order, direction => direction == Direction.Number);
            ReverseRuns(line, order, direction => direction != Direction.LeftToRight);
        }
    }

    private static Direction Classify(char c) => c switch
    {
        '\u200E' => Direction.LeftToRight,
        '\u200F' or '\u061C' or '؟' or '؛' => Direction.RightToLeft,
        _ when char.IsDigit(c) => Direction.Number,
        _ when char.IsLetter(c) => Scripts.IsRightToLeft(c) ? Direction.RightToLeft : Direction.LeftToRight,
        _ => Direction.Neutral,
    };

    private static bool IsPartOfNumber(ReadOnlySpan<char> text, int i)
    {
        var follows = i > 0 && char.IsDigit(text[i - 1]);
        var precedes = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            '+' or '-' or '−' or '×' or '#' => precedes && (i == 0 || !char.IsLetter(text[i - 1])),
            '%' or '°' => follows || precedes,
            '.' or ',' or ':' or '/' or '٫' or '٬' or '\u00A0' or '\u202F' => follows && precedes,
            _ => false,
        };
    }

    // Both brackets of a pair go the same way, or they would not enclose what is between them.
    private static void ResolveBrackets(ReadOnlySpan<char> text, Direction paragraph, Span<Direction> directions)
    {
        for (var open = 0; open < text.Length; open++)
        {
            if (Closer(text[open]) is not { } closer || text[open..].IndexOf(closer) is not (> 0 and var length))
                continue;

            var inside = directions.Slice(open, length);
            var hasOwnDirection = paragraph == Direction.LeftToRight
                ? inside.Contains(Direction.LeftToRight)
                : inside.ContainsAny(Direction.RightToLeft, Direction.Number);
            directions[open] = directions[open + length] =
                hasOwnDirection ? paragraph : Between(Last(directions[..open], paragraph), First(inside, paragraph), paragraph);
        }
    }

    private static char? Closer(char opener) => opener switch { '(' => ')', '[' => ']', '«' => '»', _ => null };

    private static Direction Between(Direction before, Direction after, Direction paragraph) => (before, after) switch
    {
        (Direction.LeftToRight, Direction.LeftToRight) => Direction.LeftToRight,
        (not Direction.LeftToRight, not Direction.LeftToRight) => Direction.RightToLeft,
        _ => paragraph,
    };

    private static Direction First(ReadOnlySpan<Direction> directions, Direction otherwise) =>
        directions.IndexOfAnyExcept(Direction.Neutral) is >= 0 and var i ? directions[i] : otherwise;

    private static Direction Last(ReadOnlySpan<Direction> directions, Direction otherwise) =>
        directions.LastIndexOfAnyExcept(Direction.Neutral) is >= 0 and var i ? directions[i] : otherwise;

    private static void ReverseRuns(ReadOnlySpan<Direction> line, Span<int> order, Func<Direction, bool> belongs)
    {
        var start = 0;
        for (var i = 0; i <= line.Length; i++)
        {
            if (i < line.Length && belongs(line[i]))
                continue;
            order[start..i].Reverse();
            start = i + 1;
        }
    }
}
