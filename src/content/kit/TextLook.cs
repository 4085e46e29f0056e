/*
 * Describes how a text is drawn: its style, its colour and whether it wraps. Texts.Label reads all
 * three into a new label. The presets are shared, and the other members return changed copies, so
 * calls can be chained from a preset without altering it: Title.Sized(32) leaves Title at 30.
 */
namespace BlueLine.Content.Kit;

/// <summary>One of the voices in which the interface speaks.</summary>
public sealed record TextLook(TextStyle Style, Rgba Color, bool Wraps = false)
{
    public static readonly TextLook Display = new(new TextStyle(44, FontWeight.ExtraBold), Palette.Text);
    public static readonly TextLook Title = new(new TextStyle(30, FontWeight.Bold), Palette.Text);
    public static readonly TextLook Heading = new(new TextStyle(22, FontWeight.SemiBold), Palette.Text);
    public static readonly TextLook Action = new(new TextStyle(20, FontWeight.SemiBold, TextAlign.Center), Palette.Text);
    /// <summary>
    /// The only preset that wraps; the others need Wrapping before they can run over several lines.
    /// </summary>
    public static readonly TextLook Body =
        new(new TextStyle(19, FontWeight.Regular) { LineHeight = 1.4f }, Palette.SoftText, true);
    public static readonly TextLook Caption = new(new TextStyle(16), Palette.MutedText);

    public TextLook Centered => Aligned(TextAlign.Center);

    public TextLook Wrapping => this with { Wraps = true };

    /// <summary>
    /// The inner "with" copies the style too, so that size, weight and line height carry over.
    /// </summary>
    public TextLook Aligned(TextAlign align) => this with { Style = Style with { Align = align } };

    public TextLook Sized(float size) => this with { Style = Style with { Size = size } };

    public TextLook Colored(Rgba color) => this with { Color = color };

    /// <summary>Says which art the sprite tags in the text stand for.</summary>
    public TextLook WithArt(params string[] names) => this with { Style = Style with { InlineArt = names } };
}
