/*
 * Separates popups, which leave the Back history when a ButtonController closes them, from pages,
 * which stay.
 */
namespace BlueLine.Game.Menus;

public enum ElementType
{
    Page = 0,
    Popup = 1,
}
