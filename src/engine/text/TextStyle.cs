namespace BlueLine.Engine.Text;

/// <summary>How a text is set wherever its markup does not say otherwise.</summary>
/// <param name="Size">The em size in canvas units.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Medium, TextAlign Align = TextAlign.Start)
{
    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Canvas units to one unit of a size tag.</summary>
    public float SizeTagUnit { get; init; } = 0.55f;

    /// <summary>What the sprite tag shows, by index: names of art, as for an <see cref="ArtSprite"/>.</summary>
    public IReadOnlyList<string>? InlineArt { get; init; }

    /// <summary>The same style with every size multiplied.</summary>
    public TextStyle Scaled(float factor) => this with { Size = Size * factor, SizeTagUnit = SizeTagUnit * factor };
}
