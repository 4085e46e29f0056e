namespace BlueLine.Content.Kit;

public static class Popups
{
    /// <summary>A hidden layer that dims and blocks everything behind it.</summary>
    public static Widget Modal(params IEnumerable<Widget> children) =>
        Stack(children).On(Surfaces.Dim).Blocking().With(new Appear()).Hidden();

    /// <summary>A hidden, modal sheet in the middle of the screen, with its content in a column.</summary>
    public static Widget Popup(float width, params IEnumerable<Widget> content) =>
        Modal(Column(content).Spaced(14).Padded(28).On(Surfaces.Sheet).Wide(width).Anchored(Anchor.Center).Inset(16));

    /// <summary>A popup's title, with a cross to close it.</summary>
    public static Widget Header(Widget title, Action onClose) =>
        Row(title.Growing(), IconButton("close", onClose, size: 42, Surfaces.GreyButton).Anchored(Anchor.Center));

    /// <summary>Buttons of equal width, side by side.</summary>
    public static Widget Actions(params IEnumerable<Widget> buttons) =>
        Row(buttons).Justified(Align.Stretch).Inset(new Edges(0, 8, 0, 0));

    /// <summary>A popup that tells the player one thing.</summary>
    public static Widget Notice(string icon, string titleKey, string textKey, params IEnumerable<Widget> buttons) => Popup(
        width: 600,
        Emblem(icon, size: 72),
        Text(titleKey, TextLook.Title.Centered),
        Text(textKey, TextLook.Body.Centered),
        Actions(buttons));
}
