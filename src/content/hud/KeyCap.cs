/*
 * Draws a small plate with the name of a key, for controls to show as a hint.
 */
namespace BlueLine.Content.Hud;

/// <summary>The hint at the key that works a control.</summary>
internal static class KeyCap
{
    private static readonly PanelSprite s_cap = new(Rgba.White.Faded(0.13f), 5);

    /// <summary>
    /// A given colour goes to both letter and plate; without one the letter is soft and the plate
    /// white.
    /// </summary>
    public static Widget Of(Key key, Rgba? color = null)
    {
        var look = new TextLook(new TextStyle(12, FontWeight.Bold, TextAlign.Center), color ?? Palette.SoftText);
        return Literal(key == Key.Escape ? "Esc" : key.ToString(), look)
            .Padded(5, 0)
            .AtLeast(width: 20)
            .Tall(18)
            .Framed(s_cap, color ?? Rgba.White);
    }

    private static Widget Framed(this Widget letter, Sprite cap, Rgba tint) =>
        Stack(letter).With(new Image(cap) { Color = tint }).Anchored(Anchor.Center);
}
