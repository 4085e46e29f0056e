/*
 * Gives the settings menu its own page type, with opening and closing inherited.
 */
namespace BlueLine.Game.Menus;

public sealed class SettingsMenuPage : InterfaceElement;
