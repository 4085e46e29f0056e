using BlueLine.Game.Menus;
using BlueLine.Game.Settings;

namespace BlueLine.Content.Menus;

/// <summary>The settings pages of a ride's pause menu. A ride has no back history: its HUD shows and hides them.</summary>
public sealed class RideSettings
{
    private static readonly string[] s_topics =
        ["settings_general", "settings_graphics", "settings_gameplay", "settings_language"];

    /// <param name="press">Takes the HUD's actions. A page's action is also the key of its title.</param>
    public RideSettings(Action<string> press)
    {
        var settings = new SettingsController();
        var language = new SettingsLanguagePage();
        var topics = s_topics.Select(action => SettingsSheets.Topic(action, () => press(action)));

        Menu = Framed("menu_settings", SettingsSheets.Menu(settings, topics), backAction: "settings_pause");
        General = Framed("settings_general", SettingsSheets.General(settings));
        Graphics = Framed("settings_graphics", SettingsSheets.Graphics(settings));
        Gameplay = Framed("settings_gameplay", SettingsSheets.Gameplay(settings));
        Language = Framed("settings_language", LanguageSheet.Build(language)).With(language);
        Root = Stack(Menu, General, Graphics, Gameplay, Language).With(settings);

        Widget Framed(string titleKey, Widget sheet, string? backAction = null) =>
            OpaquePage(titleKey, sheet).Containing(BackArrow(() => press(backAction ?? titleKey)).OnKeys(Key.Escape));
    }

    /// <summary>Holds the pages and their controller, and is always active.</summary>
    public Widget Root { get; }

    public Widget Menu { get; }

    public Widget General { get; }

    public Widget Graphics { get; }

    public Widget Gameplay { get; }

    public Widget Language { get; }
}
