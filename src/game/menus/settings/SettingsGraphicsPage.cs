/*
 * Gives the graphics settings their own page type, with opening and closing inherited.
 */
namespace BlueLine.Game.Menus;

public sealed class SettingsGraphicsPage : InterfaceElement;
