namespace BlueLine.Engine.Text;

/// <summary>Reads the markup, has each paragraph shaped, breaks it into lines and puts those in reading order.</summary>
public class Typesetter(IRunShaper shaper) : ITypesetter
{
    private readonly RichText _text = new();
    private readonly ShapedParagraph _paragraph = new(shaper);
    private readonly TextBlockBuilder _block = new();

    public string Language { get; set; } = "en";

    public TextBlock Set(string markup, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        _text.Read(markup, style);
        _block.Begin(style);

        // A paragraph of numbers alone goes the way of the text around it.
        var direction = Bidi.FirstStrong(_text.Characters) ?? Direction.LeftToRight;
        foreach (var range in _text.Characters[..^1].Split('\n'))
        {
            var text = _text.Characters[range];
            var formats = _text.Formats[range.Start..];
            _paragraph.Shape(text, formats, Bidi.FirstStrong(text) ?? direction, Language);

            var start = 0;
            do
            {
                var length = LineBreaks.Fit(text[start..], _paragraph.Advances[start..], maxWidth);
                _block.AddLine(_paragraph, start, text.Slice(start, length), formats[start..]);
                start += length;
            }
            while (start < text.Length);
        }

        return _block.Finish();
    }
}
