/*
 * Assembles the screen of a ride: one GameUI, with the overlay, the movement hint, the control
 * question, the popups and the settings built round it. The parts store their widgets in the HUD's
 * fields as they are made, and the HUD itself is attached last, when these are filled.
 */
using BlueLine.Content.Menus;
using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

internal static class RideHud
{
    public static Widget Create()
    {
        // The sprites are set at once, as the ad buttons read the orange one while they are built.
        var hud = new GameUI { m_orangeButtonSprite = Surfaces.OrangeButton, m_greyButtonSprite = RidePopups.SpentButton };
        // Comes before the callout, whose target is the simple control that the overlay stores.
        var overlay = new CabOverlay(hud);
        var hint = Instruction.Card("movement", "train", Instruction.CloseButton("close_tutorial", hud.Does("close_tutorial")));
        var settings = new RideSettings(hud.OnButtonClick);
        hud.m_settingsMenuPage = settings.Menu;
        hud.m_settingsGeneralPage = settings.General;
        hud.m_settingsGraphicsPage = settings.Graphics;
        hud.m_settingsGameplayPage = settings.Gameplay;
        hud.m_settingsLanguagePage = settings.Language;

        return Screen(
                Layer.Scene,
                overlay.Root,
                Callout.Create(hint, hud.m_simpleControl).As(out hud.m_tutorialMovement),
                ControlChoice.Create(hud).As(out hud.m_controlPart),
                RidePopups.Finish(hud).As(out hud.m_finishPopup),
                RidePopups.Failed(hud).As(out hud.m_failedPopup),
                RidePopups.Pause(hud, hasSettings: true),
                settings.Root)
            .With(hud);
    }
}
