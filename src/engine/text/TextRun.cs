namespace BlueLine.Engine.Text;

/// <summary>A stretch of a paragraph that has one size, weight and direction.</summary>
public readonly ref struct TextRun
{
    public required ReadOnlySpan<char> Paragraph { get; init; }

    public required int Start { get; init; }

    public required int End { get; init; }

    public required FontWeight Weight { get; init; }

    public required bool IsRightToLeft { get; init; }

    /// <inheritdoc cref="ITypesetter.Language"/>
    public required string Language { get; init; }
}
