/*
 * Makes the cab's tools, horn and pedals from one shared face of icon and key hint. A tool sends
 * its action to the HUD on a click, the horn sends one action when pressed and another when let
 * go, and the pedals store their buttons in the HUD. The pedals' faces can also be had without a
 * button, as pictures.
 */
using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

/// <summary>The square buttons along the bottom of the screen, each with its key.</summary>
internal static class CabControls
{
    public const float Size = 70;

    private const float PedalSize = 108;

    public static Widget Tool(DriverHud hud, string action, string icon, Key key) =>
        Face(icon, key, Size, Surfaces.Glass).Clickable(action, hud.Does(action)).OnKeys(key);

    public static Widget Horn(DriverHud hud)
    {
        var button = new HoldButton { Keys = [Key.H] };
        button.HeldChanged += isHeld => hud.OnButtonClick(isHeld ? "use_horn_down" : "use_horn_up");
        return Face("horn", Key.H, Size, Surfaces.Glass).Named("use_horn").With(button);
    }

    /// <summary>
    /// Must run before anything reads the HUD's forward and reverse buttons, since both are set
    /// while the column is built.
    /// </summary>
    public static Widget Pedals(DriverHud hud) => Column(
        ForwardFace(PedalSize).Named("forward").With(hud.m_forwardButton = new HoldButton { Keys = [Key.W, Key.Up] }),
        ReverseFace(PedalSize).Named("reverse").With(hud.m_reverseButton = new HoldButton { Keys = [Key.S, Key.Down] }));

    public static Widget ForwardFace(float size) =>
        Face("up", Key.W, size, Surfaces.OrangeButton with { Radius = 18 }, Palette.Ink);

    public static Widget ReverseFace(float size) => Face("down", Key.S, size, Surfaces.Glass with { Radius = 18 });

    /// <summary>
    /// The icon scales with the face: a size of 70 gives 31.5, and a pedal of 108 gives 48.6.
    /// </summary>
    private static Widget Face(string icon, Key key, float size, Sprite surface, Rgba? color = null) =>
        Column(Stack(Icon(icon, size * 0.45f, color)).Growing(), KeyCap.Of(key, color))
            .Spaced(0)
            .Padded(new Edges(0, 6, 0, 8))
            .Sized(size, size)
            .On(surface);
}
