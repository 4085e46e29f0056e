/*
 * Checks line breaking, reading order, tags and sizes on text set without fonts, where widths can
 * be counted by hand. Set turns markup into a block, and Shown turns the block back into a string
 * with a bar between lines. The last test feeds random mixtures through the same two helpers.
 */
using CsCheck;

namespace BlueLine.Tests.Engine.Text;

public sealed class TypesetterTests
{
    // Without fonts a letter is half an em wide and an ideograph a whole one: here one unit and two.
    private static readonly TextStyle s_style = new(2) { SizeTagUnit = 1, LineHeight = 1, InlineArt = ["coin"] };

    /// <summary>
    /// "mind the" fills 8 exactly and fits. Four ideographs of "次は終点。" would fit in 8 too, but the
    /// full stop may not begin a line, so the fourth moves down with it. A word wider than the line
    /// stays whole, and an empty line has no glyphs and so is missing from the result.
    /// </summary>
    [Theory]
    [InlineData("mind the gap", 8, "mind the|gap")]
    [InlineData("one\n\ntwo", 99, "one|two")]
    [InlineData("a Zugbeeinflussung b", 5, "a|Zugbeeinflussung|b")]
    [InlineData("well-kept U-Bahn 81-717", 5, "well-|kept|U-Bahn|81-717")]
    [InlineData("at 80\u00A0km", 6, "at|80\u00A0km")]
    [InlineData("Bon voyage !", 10, "Bon|voyage !")]
    [InlineData("次は終点。「出口」です", 8, "次は終|点。「出|口」です")]
    [InlineData("ここでちょっと", 8, "ここで|ちょっと")]
    [InlineData("非常ブレーキは残り3回", 8, "非常|ブレーキ|は残り|3回")]
    [InlineData("다음 정거장", 9, "다음|정거장")]
    [InlineData("สถานี\u200Bต่อไป", 6, "สถานี|ต่อไป")]
    public void LinesBreakOnlyWhereTheLanguageAllows(string text, float width, string lines) =>
        Assert.Equal(lines, Shown(Set(text, width)));

    // Capitals stand for Arabic letters, so that the expected order can be read from left to right.
    [Theory]
    [InlineData("AB CD", "DC BA")]
    [InlineData("AB 3/7 CD 12:30", "12:30 DC 3/7 BA")]
    [InlineData("AB +25 CD 50%.", ".50% DC +25 BA")]
    [InlineData("AB blue line CD!", "!DC blue line BA")]
    [InlineData("AB ema-502 81-717/714", "ema-502 81-717/714 BA")]
    [InlineData("AB km (top) CD (5 EF)", ")FE 5( DC km (top) BA")]
    [InlineData("go AB 12 CD now", "go DC 12 BA now")]
    [InlineData("1,500 AB", "BA 1,500")]
    public void MixedDirectionsAreShownInReadingOrder(string logical, string visual) =>
        Assert.Equal(Arabic(visual), Shown(Set(Arabic(logical))));

    [Fact]
    public void RightToLeftTextWrapsFromItsBeginningAndStartsAtTheRight()
    {
        var block = Set(Arabic("<sprite=0> ABC DE\n7"), 7);

        Assert.Equal(Arabic("CBA |ED|7"), Shown(block));
        Assert.Equal(1, block.Alignment);
        Assert.Equal(block.Size.X, block.Art[0].Bounds.End.X, 3);
        // The 7 has no direction of its own, yet it stands at the right edge, one unit wide.
        Assert.Equal(block.Size.X - 1, block.Glyphs[^1].Origin.X, 3);
    }

    [Fact]
    public void TagsNestAndAnythingElseIsText()
    {
        var block = Set("<size=8>a<color=#ff0000><size=4>b</size>c</color></size><cspace=3>d</cspace>e");

        Assert.Equal([8f, 4, 8, 2, 2], block.Glyphs.ToArray().Select(glyph => glyph.Size));
        Assert.Equal([null, 1f, 1f, null, null], block.Glyphs.ToArray().Select(glyph => glyph.Color?.R));
        // Letters take half their size: 4, 2 and 4, then 1 plus the spacing of 3, then 1. The
        // largest size gives the height.
        Assert.Equal(new Vector2(4 + 2 + 4 + (1 + 3) + 1, 8), block.Size);
        // Unknown tags and bad values stay as text, the bold tag is taken out, and a sprite number
        // beyond the one piece of art shows no glyph.
        Assert.Equal("1<2 <i>x <size=big> <color=#12>", Shown(Set("1<2 <i><b>x</b> <size=big> <color=#12><sprite=4>")));
    }

    [Fact]
    public void AnyTextKeepsItsLettersAndFitsItsOwnWidth()
    {
        string[] pieces =
            ["ab", " ", "\n", "بت", "\u064E", "12", "(", ")", "-", "駅", "。", "<b>", "</size>", "<sprite=0>", "\u200B"];
        Gen.Select(Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]).Array[0, 30], Gen.Float[0, 20]).Sample((parts, width) =>
        {
            var text = string.Concat(parts);
            var line = Set(text);
            // A text set again at exactly its own width must not wrap through rounding.
            Assert.Equal(line.Size, Set(text, line.Size.X).Size);
            Assert.Equal(Letters(line), Letters(Set(text, width)));
        });

        // Sorted, because wrapping changes the order in which right-to-left text is shown, and
        // limited to letters and digits, because a space can be dropped at a break.
        static IEnumerable<char> Letters(TextBlock block) => Shown(block).Where(char.IsLetterOrDigit).Order();
    }

    private static TextBlock Set(string markup, float width = float.PositiveInfinity) =>
        new EstimatingTypesetter().Set(markup, s_style, width);

    /// <summary>
    /// Reads glyph ids back as characters and takes glyphs of equal Y as one line.
    /// </summary>
    private static string Shown(TextBlock block) => string.Join('|', block.Glyphs.ToArray()
        .GroupBy(glyph => glyph.Origin.Y)
        .Select(line => string.Concat(line.Select(glyph => (char)glyph.Glyph.Id))));

    /// <summary>
    /// Maps A to ب and later capitals to the code points after it; digits, signs and small letters
    /// stay as they are.
    /// </summary>
    private static string Arabic(string text) =>
        string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? (char)('ب' + c - 'A') : c));
}
