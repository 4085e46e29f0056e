/*
 * Lays out the contents of the settings pages and leaves the frame around them to the caller.
 * General, Graphics and Gameplay build rows with SettingControls and store each slider or switch
 * in the controller through out arguments, so the controller's fields are filled only once the
 * matching sheet is built. Topic cuts the "settings_" prefix from its key to find the art, so
 * "settings_general" loads "settings/general", and adds "_hint" for the second text.
 */
using BlueLine.Ads.Manager;
using BlueLine.Game.Settings;
using static BlueLine.Content.Menus.SettingControls;

namespace BlueLine.Content.Menus;

/// <summary>What the settings pages hold, in the menu and in a ride alike.</summary>
public static class SettingsSheets
{
    /// <summary>The button that leads to one of the pages.</summary>
    public static Widget Topic(string key, Action? onClick = null) => Column(
            Art($"settings/{key["settings_".Length..]}", 200, 170),
            Text(key, TextLook.Title.Sized(26).Centered),
            Text($"{key}_hint", TextLook.Caption.Sized(17).Centered.Wrapping).AtLeast(height: 64))
        .Spaced(6)
        .Padded(new Edges(16, 28, 16, 20))
        .On(Surfaces.Sheet)
        .Clickable(key, onClick);

    /// <summary>
    /// The topics come from the caller because a click on them leads to different places in the
    /// menu and in a ride.
    /// </summary>
    public static Widget Menu(SettingsController settings, IEnumerable<Widget> topics) => Column(
            Row(topics).Spaced(20).Justified(Align.Stretch).Wide(1120),
            Row(
                Literal($"Blue Line {App.Version}", TextLook.Caption).Growing(),
                Button("ad_debug_title", icon: "info").With(new MediationDebugerButton()),
                Button("settings_report", settings.ReportBug, icon: "mail")))
        .Spaced(24)
        .Anchored(Anchor.Center);

    /// <summary>
    /// The two volumes run from 0 to 1 without steps, unlike the sliders of the graphics page.
    /// </summary>
    public static Widget General(SettingsController settings) => Sheet(
        Volume("settings_sound", "sound", out settings.m_soundSlider),
        Volume("settings_music", "music", out settings.m_musicSlider),
        Choice("settings_notifications", "bell", out settings.m_notificationsSwitch));

    /// <summary>
    /// Each slider takes its range from its stored level, so a level whose highest step is 3 needs
    /// four texts, from "settings_textures_0" to "settings_textures_3". The frame rate is a switch
    /// whose off state reads 30 and whose on state reads 60.
    /// </summary>
    public static Widget Graphics(SettingsController settings) => Sheet(
        Steps("settings_textures", "picture", StoredSettings.TextureQuality, out settings.m_textureQualitySlider),
        Steps("settings_filtering", "perspective", StoredSettings.TextureFiltering, out settings.m_textureFilteringSlider),
        Steps("settings_antialiasing", "edges", StoredSettings.AntiAliasing, out settings.m_antiAliasingSlider),
        Choice("settings_framerate", "monitor", out settings.m_frameRateLimitSwitch,
            "settings_framerate_30", "settings_framerate_60"),
        Choice("settings_effects", "sparkles", out settings.m_postProcessingSwitch));

    /// <summary>
    /// The first key of a pair names the off state, so the units switch is off for mph and on for
    /// km/h. The side row puts its on half first, which places "left" on the left, and hands out
    /// the whole row as well as its switch.
    /// </summary>
    public static Widget Gameplay(SettingsController settings) => Sheet(
        Choice("settings_mirrors", "mirror", out settings.m_rearviewMirrorsSwitch),
        Choice("settings_units", "speed", out settings.m_unitOfSpeedSwitch, "units_mph", "units_kmh"),
        Choice("settings_traffic", "train", out settings.m_trafficSwitch),
        Choice("settings_control", "lever", out settings.m_controlTypeSwitch,
            "settings_control_simple", "settings_control_realistic"),
        Choice("settings_side", "sides", out settings.m_sliderPositionSwitch,
                "settings_side_right", "settings_side_left", isOnFirst: true)
            .As(out settings.m_sliderPosition));

    /// <summary>It hangs from the top, so that a row that comes or goes leaves the others under the pointer.</summary>
    public static Widget Sheet(params IEnumerable<Widget> rows) =>
        Stage(Column(rows).Padded(22).On(Surfaces.Sheet).Wide(1000).Anchored(Anchor.Top).Inset(new Edges(0, 14, 0, 0)));
}
