/*
 * Fills the shared root with language buttons on waking, one for each code the localization
 * manager lists.
 */
using BlueLine.Game.Localization;

namespace BlueLine.Game.Menus;

/// <summary>Makes a button for each language of the pack.</summary>
public sealed class SettingsLanguagePage : InterfaceElement
{
    public SceneObject _root = null!;
    public SettingsLanguageConfig _config = null!;

    public void SpawnView(string code)
    {
        var view = _config.Prefab();
        view.Owner.Name += $" - {code}";
        // Only the last path segment of the flag's name is compared, ignoring case.
        view.icon.Sprite = _config.FlagSprites.FirstOrDefault(
            flag => Path.GetFileName(flag.Name).Equals(code, StringComparison.InvariantCultureIgnoreCase));
        view.code = code;
        view.button.Clicked += view.ChangeLanguage;
        view.language.Text = Words.Of(code);
        // Attached last, because enabling the view compares its code with the current language.
        _root.AddChild(view.Owner);
    }

    protected override void OnWake() => LocalizationManager.instance.existingCodes.ForEach(SpawnView);
}
