/*
 * Assembles the main menu's settings as one section: a page of topics and the four pages they lead
 * to. Build creates the SettingsController and the language page first, because the sheet builders
 * write the controls they make into fields of these objects. The controller sits on a scene object
 * of its own, outside the pages that share it, while each page gets its own page component.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Settings;

namespace BlueLine.Content.Menus;

/// <summary>The settings pages of the menu.</summary>
public static class SettingsSection
{
    public static MenuSection Build()
    {
        var settings = new SettingsController();
        var language = new SettingsLanguagePage();
        Widget[] topics =
        [
            Topic("settings_general", InterfaceElements.SettingsGeneralPage),
            Topic("settings_graphics", InterfaceElements.SettingsGraphicsPage),
            Topic("settings_gameplay", InterfaceElements.SettingsGameplayPage),
            Topic("settings_language", InterfaceElements.SettingsLanguagePage),
        ];
        return new MenuSection
        {
            Objects = [new SceneObject("Settings").With(settings)],
            Pages =
            [
                Page("menu_settings", SettingsSheets.Menu(settings, topics)).With(new SettingsMenuPage()),
                Page("settings_general", SettingsSheets.General(settings)).With(new SettingsGeneralPage()),
                Page("settings_graphics", SettingsSheets.Graphics(settings)).With(new SettingsGraphicsPage()),
                Page("settings_gameplay", SettingsSheets.Gameplay(settings)).With(new SettingsGameplayPage()),
                Page("settings_language", LanguageSheet.Build(language)).With(language),
            ],
        };
    }

    /// <summary>
    /// The key supplies the button's art and texts, and the enum value decides what opens, so the
    /// two must name the same topic.
    /// </summary>
    private static Widget Topic(string key, InterfaceElements page) =>
        SettingsSheets.Topic(key).Opens(page, closing: InterfaceElements.SettingsMenuPage);
}
