namespace BlueLine.Content.Kit;

public static class Pictures
{
    /// <summary>A line icon from assets/art/icons. Those are drawn in white, so that they can take any colour.</summary>
    public static Widget Icon(string name, float size = 26, Rgba? color = null) =>
        Art($"icons/{name}", size, size, color);

    /// <summary>A drawing from assets/art.</summary>
    public static Widget Art(string name, float width, float height, Rgba? tint = null) => new Widget(name)
        .With(new Image(new ArtSprite(name)) { Color = tint ?? Rgba.White })
        .Sized(width, height)
        .Anchored(Anchor.Center);

    /// <summary>A picture that the game chooses or changes.</summary>
    public static Widget Picture(out Image image, Sprite? sprite = null) => new Widget("picture").With(image = new Image(sprite));

    /// <summary>A line icon in a hollow, to lead a card.</summary>
    public static Widget Emblem(string icon, float size = 56, Rgba? color = null) =>
        Stack(Icon(icon, size * 0.58f, color ?? Palette.LightBlue)).On(Surfaces.Well).Sized(size, size).Anchored(Anchor.Center);

    /// <summary>The player's round picture in a glowing ring, with an outline of a person for as long as there is none.</summary>
    public static Widget Portrait(out Image image, float size, Sprite? sprite = null) =>
        Stack(Icon("user", size / 2, Palette.MutedText), Picture(out image, sprite))
            .Padded(9)
            .On(Surfaces.Ring)
            .Sized(size, size)
            .Anchored(Anchor.Center);

    /// <summary>Gives a widget a background.</summary>
    public static Widget On(this Widget widget, Sprite background) => widget.With(new Image(background));
}
