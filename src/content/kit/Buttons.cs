using BlueLine.Game.Audio;

namespace BlueLine.Content.Kit;

/// <summary>Buttons are named after their text's key or their icon, which is how playtests find them.</summary>
public static class Buttons
{
    private const float Height = 52;

    /// <summary>The one main action of a screen.</summary>
    public static Widget MainButton(string key, Action? onClick = null, string? icon = null) =>
        Captioned(key, icon, Palette.Ink, Surfaces.OrangeButton, onClick);

    public static Widget BlueButton(string key, Action? onClick = null, string? icon = null) =>
        Captioned(key, icon, Palette.Text, Surfaces.BlueButton, onClick);

    public static Widget Button(string key, Action? onClick = null, string? icon = null) =>
        Captioned(key, icon, Palette.Text, Surfaces.GreyButton, onClick);

    public static Widget IconButton(string icon, Action? onClick = null, float size = Height, Sprite? surface = null) =>
        Stack(Icon(icon, size * 0.5f)).On(surface ?? Surfaces.Glass).Sized(size, size).Clickable(icon, onClick);

    /// <summary>A button with any content, side by side and centred.</summary>
    public static Widget ButtonOf(string name, Sprite surface, Action? onClick, params IEnumerable<Widget> content) =>
        Row(content)
            .Spaced(10)
            .Justified(Align.Center)
            .Padded(20, 4)
            .AtLeast(height: Height)
            .On(surface)
            .Clickable(name, onClick);

    /// <summary>Makes any widget a button.</summary>
    public static Widget Clickable(this Widget widget, string name, Action? onClick = null) =>
        widget.Named(name).With(new Button(onClick));

    /// <summary>Makes a button tick, for one whose action makes no sound of its own.</summary>
    public static Widget Ticking(this Widget button)
    {
        button.Get<Button>().Clicked += AudioManager.PlayButton;
        return button;
    }

    /// <summary>Lets keys work the widget's control too.</summary>
    public static Widget OnKeys(this Widget widget, params Key[] keys)
    {
        widget.Get<Control>().Keys = keys;
        return widget;
    }

    /// <summary>Keeps a reference to one of a widget's components where the widget is made.</summary>
    public static Widget Giving<T>(this Widget widget, out T component) where T : Component
    {
        component = widget.Get<T>();
        return widget;
    }

    private static Widget Captioned(string key, string? icon, Rgba color, Sprite surface, Action? onClick)
    {
        var text = Text(key, TextLook.Action.Colored(color));
        return ButtonOf(key, surface, onClick, icon is null ? [text] : [Icon(icon, 22, color), text]);
    }
}
