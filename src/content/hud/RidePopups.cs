/*
 * Builds the pause, finish and failure popups and stores in the HUD what it needs to reach. Finish
 * and Failed each make an ad button and pass it to Result, which lays out the form they share.
 * Result derives its text keys and actions from a prefix, so the HUD must know the same names. A
 * click here only sends an action to the HUD.
 */
using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

/// <summary>The popups that freeze a ride. Their buttons are named after the actions that they send.</summary>
internal static class RidePopups
{
    /// <summary>Light enough for the ink of an orange button's text.</summary>
    public static readonly PanelSprite SpentButton = new(Palette.MutedText, 13);

    private static readonly TextLook s_adLook = TextLook.Action.Colored(Palette.Ink).WithArt("ad-video");

    /// <summary>
    /// Takes the HUD type that rides and the tutorial have in common. Without settings the array is
    /// empty and the spread adds no button.
    /// </summary>
    public static Widget Pause(DriverHud hud, bool hasSettings)
    {
        Widget[] settings = hasSettings ? [Button("pause_settings", hud.Does("pause_settings"), "settings")] : [];
        return Popup(
                width: 420,
                [
                    Text("pause_title", TextLook.Title.Centered).Inset(new Edges(0, 0, 0, 6)),
                    MainButton("pause_resume", hud.Does("pause_resume"), "play").OnKeys(Key.Escape),
                    Button("pause_restart", hud.Does("pause_restart"), "restart"),
                    .. settings,
                    Button("pause_achievements", hud.Does("pause_achievements"), "trophy"),
                    Button("pause_menu", hud.Does("pause_menu"), "home"),
                ])
            .As(out hud.m_pausePopup);
    }

    public static Widget Finish(GameUI hud)
    {
        // The label and the button are stored apart, so the HUD can reach the text without
        // searching the button for it.
        var adButton = AdButton(hud, "finish_multiply", out hud.m_finishAdText).Giving(out hud.m_finishAdButton);
        return Result(hud, "finish", Emblem("flag", 72, Palette.Green), out hud.m_finishResultText, adButton);
    }

    public static Widget Failed(GameUI hud)
    {
        var adButton = AdButton(hud, "failed_continue", out hud.m_failedAdText).Giving(out hud.m_failedAdButton);
        return Result(hud, "failed", Emblem("warning", 72, Palette.Red), out hud.m_failedResultText, adButton);
    }

    /// <param name="name">How its text keys and its actions begin.</param>
    private static Widget Result(GameUI hud, string name, Widget emblem, out Label results, Widget adButton)
    {
        var lines = new TextLook(new TextStyle(21) { LineHeight = 1.7f }, Palette.Text);
        var heading = Column(Text($"{name}_title", TextLook.Title), Text($"{name}_text", TextLook.Body)).Spaced(0);
        // Both results borrow the captions of the pause menu. A button is named after its
        // caption's key, so each is renamed to its action, such as finish_restart; otherwise the
        // popups would hold buttons of the same name.
        return Popup(
            width: 600,
            Row(emblem, heading.Growing().Anchored(Anchor.Center)).Spaced(18),
            Stack(Label(out results, lines)).Padded(22, 14).On(Surfaces.Card).Inset(new Edges(0, 4)),
            adButton,
            Row(
                    Button("pause_restart", hud.Does($"{name}_restart"), "restart").Named($"{name}_restart"),
                    Button("pause_menu", hud.Does($"{name}_menu"), "home").Named($"{name}_menu"))
                .Justified(Align.Stretch));
    }

    private static Widget AdButton(GameUI hud, string action, out Label text)
    {
        // Reads the HUD's orange sprite now, so that must be set before the popups are built.
        var button = ButtonOf(action, hud.m_orangeButtonSprite, hud.Does(action), Label(out text, s_adLook));

        // Once spent it turns grey and says what was gained, which must stay readable.
        button.Get<Button>().DisabledOpacity = 1;
        return button;
    }
}
