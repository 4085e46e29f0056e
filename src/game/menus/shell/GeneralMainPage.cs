/*
 * Types the page that Back opens once the history is empty.
 */
namespace BlueLine.Game.Menus;

public sealed class GeneralMainPage : InterfaceElement;
