namespace BlueLine.Game.Menus;

/// <summary>One entry of the menu's registry.</summary>
/// <param name="m_name">One of the names of <see cref="InterfaceElements"/>.</param>
public sealed record Element(string m_name, InterfaceElement m_element, ElementType m_elementType, string m_index = "");
