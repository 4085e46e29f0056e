using BlueLine.Desktop.Text;

namespace BlueLine.Tests.Desktop;

public sealed class FontChoiceTests
{
    // Japan and China draw this character differently, and a reader of either sees a foreign hand in the other's shape.
    [Fact]
    public void AHanCharacterTakesTheShapeOfTheLanguageItIsWrittenIn()
    {
        using var fonts = new FontLibrary();
        using var shaper = new FontShaper(fonts);

        Glyph ShapeIn(string language) =>
            new Typesetter(shaper) { Language = language }.Set("直", new TextStyle(20)).Glyphs[0].Glyph;

        Assert.NotEqual(ShapeIn("ja").Id, ShapeIn("zh").Id);
        Assert.Empty(shaper.MissingGlyphs);
    }
}
