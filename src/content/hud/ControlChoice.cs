/*
 * Asks which control scheme to use, with two cards that each picture their controls. A click sends
 * the card's action to the HUD, which takes it from there.
 */
using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

/// <summary>The first ride's question: buttons or the handle.</summary>
internal static class ControlChoice
{
    public static Widget Create(GameUI hud) => Popup(
        width: 800,
        Text("control_title", TextLook.Title.Centered),
        Text("control_text", TextLook.Body.Centered),
        Actions(
            Option(hud, "control_simple", Row(CabControls.ForwardFace(88), CabControls.ReverseFace(88)).Anchored(Anchor.Center)),
            Option(hud, "control_realistic", HandlePanel.Likeness())).Spaced(16));

    /// <summary>
    /// One string names the card, finds its heading and text, and is the action sent. The whole
    /// card is the button, so the blue strip at its foot is only drawn.
    /// </summary>
    private static Widget Option(GameUI hud, string action, Widget likeness) => Column(
            Stack(likeness).Tall(184).On(Surfaces.Well),
            Text(action, TextLook.Heading.Centered),
            Text($"{action}_text", TextLook.Body.Sized(17).Centered).Wide(320),
            Spacer(),
            Row(Text("control_choose", TextLook.Action)).Justified(Align.Center).Tall(48).On(Surfaces.BlueButton))
        .Spaced(8)
        .Padded(16)
        .On(Surfaces.Card)
        .Clickable(action, hud.Does(action));
}
