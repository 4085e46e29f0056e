/*
 * Switches the game to the button's language code on a click, and marks the button when that code
 * matches the current language, ignoring case.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Settings;

namespace BlueLine.Game.Menus;

/// <summary>The button of one language.</summary>
public sealed class SelectLocalizationView : Component, ILocalized
{
    public string code = "";
    public Image icon = null!;
    public Button button = null!;
    public Label language = null!;

    /// <summary>Shown while this is the current language.</summary>
    public SceneObject chosenMark = null!;

    /// <summary>
    /// With no settings controller present the click does nothing.
    /// </summary>
    public void ChangeLanguage() => SettingsController.Instance?.ChangeLanguage(code);

    public void SetText() =>
        chosenMark.SetActive(code.Equals(LocalizationManager.CurrentLanguage, StringComparison.OrdinalIgnoreCase));

    protected override void OnEnabled() => SetText();
}
