namespace BlueLine.Content.Kit;

/// <summary>The large illustrated cards between which a page lets the player choose.</summary>
public static class Posters
{
    /// <summary>Between the posters of a shelf.</summary>
    public const float ShelfSpacing = 28;

    private const float Frame = 12;

    /// <param name="art">A drawing of 16 by 10.</param>
    /// <param name="titleKey">With "_hint" it is also the key of the line below the title.</param>
    public static Widget Poster(string art, string titleKey, float width, params IEnumerable<Widget> details) => Column(
            Art(art, width - 2 * Frame, (width - 2 * Frame) / 1.6f),
            Column(Text(titleKey, TextLook.Title), Text($"{titleKey}_hint", TextLook.Body.Sized(18)))
                .Spaced(4)
                .Padded(12, 0)
                .Growing(),
            Column(details).Spaced(8).Padded(new Edges(12, 2, 12, 12)))
        .Padded(Frame)
        .On(Surfaces.Sheet)
        .Wide(width);

    /// <summary>Posters side by side, in the middle of the page.</summary>
    public static Widget Shelf(params IEnumerable<Widget> posters) => Row(posters).Spaced(ShelfSpacing).Anchored(Anchor.Center);

    /// <summary>Looks like a button, on a poster that is one as a whole.</summary>
    public static Widget Prompt(string key, bool isMain)
    {
        var color = isMain ? Palette.Ink : Palette.Text;
        return Row(Text(key, TextLook.Action.Colored(color)), Icon("right", 20, color))
            .Spaced(8)
            .Justified(Align.Center)
            .Padded(20, 4)
            .Tall(52)
            .On(isMain ? Surfaces.OrangeButton : Surfaces.GreyButton);
    }
}
