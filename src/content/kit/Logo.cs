namespace BlueLine.Content.Kit;

public static class Logo
{
    /// <summary>The game's name over a piece of the line.</summary>
    public static Widget Create(float width) => Column(
            Literal("BLUE LINE", TextLook.Display.Centered.Sized(width * 0.196f)).Tall(width * 0.25f),
            Art("logo-line", width, width / 15))
        .Spaced(0)
        .Wide(width);
}
