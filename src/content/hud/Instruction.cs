namespace BlueLine.Content.Hud;

/// <summary>A card that teaches one thing. Its texts are those of a key ending in "_title" and "_text".</summary>
internal static class Instruction
{
    /// <param name="progress">Stands beside the button.</param>
    public static Widget Card(string key, string icon, Widget button, Widget? progress = null) => Column(
            Row(Emblem(icon, 48), Text($"{key}_title", TextLook.Title.Sized(25)).Growing()).Spaced(14),
            Text($"{key}_text", TextLook.Body),
            Row(progress ?? new Widget(), Spacer(), button))
        .Spaced(14)
        .Padded(24)
        .Wide(540)
        .On(Surfaces.Sheet);

    public static Widget CloseButton(string name, Action onClick) =>
        MainButton("tutorial_ok", onClick).Containing(KeyCap.Of(Key.Escape, Palette.Ink)).Named(name).OnKeys(Key.Escape);

    /// <summary>A piece of line with a stop for each step, of which those reached are lit.</summary>
    public static Widget Progress(int reached, int steps) => Row(Enumerable.Range(1, steps).Select(step => new Widget()
            .On(new PanelSprite(step <= reached ? Palette.Blue : Palette.Slate, 4))
            .Sized(step == reached ? 22 : 8, 8)))
        .Spaced(6)
        .Anchored(Anchor.Center);
}
