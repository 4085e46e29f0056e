namespace BlueLine.Engine.Text;

/// <summary>Sets text without fonts, for a host that shows nothing.</summary>
public sealed class EstimatingTypesetter : ITypesetter
{
    public string Language { get; set; } = "en";

    public TextBlock Set(string markup, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var width = markup.Length * style.Size / 2;
        var lines = MathF.Max(1, MathF.Ceiling(width / MathF.Max(maxWidth, 1)));
        return new TextBlock(new Vector2(MathF.Min(width, maxWidth), lines * style.Size * style.LineHeight));
    }
}
