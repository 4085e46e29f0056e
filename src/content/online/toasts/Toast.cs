/*
 * Holds the picture and texts of one message, from which ToastQueue builds a card when its turn
 * comes.
 */
namespace BlueLine.Content.Online;

/// <summary>A short message that comes and goes by itself.</summary>
public sealed record Toast(Widget Picture, string Title, string Text)
{
    public const float PictureSize = 52;

    private const float Width = 400;

    public static Toast WithIcon(string icon, string title, string text) => new(Emblem(icon, PictureSize), title, text);

    /// <summary>
    /// The picture is left out, because the same message gets a new widget each time and the
    /// record's own equality would then see a difference.
    /// </summary>
    public bool SaysTheSameAs(Toast other) => Title == other.Title && Text == other.Text;

    /// <summary>
    /// The top left anchor is only a start: ToastPlaces.Put sets another before the card fades in.
    /// </summary>
    public Widget Build() => Row(
            Picture,
            Column(Literal(Title, TextLook.Heading.Sized(19)), Literal(Text, TextLook.Caption.Wrapping.Colored(Palette.SoftText)))
                .Spaced(1)
                .Growing()
                .Anchored(Align.Stretch, Align.Center))
        .Padded(new Edges(8, 8, 16, 8))
        .On(Surfaces.Sheet with { Radius = 16, Border = Palette.LightBlue.Faded(0.55f), HaloSize = 16, HaloDrop = 4 })
        .Wide(Width)
        .Anchored(Anchor.TopLeft)
        .Named("toast");
}
