/*
 * Indexes the listed elements by name when the singleton is installed, so that the indexer can
 * find them by enum value.
 */
namespace BlueLine.Game.Menus;

/// <summary>The registry in which buttons find their targets.</summary>
public sealed class SceneUI() : SceneSingleton<SceneUI>(duplicateKeepsObject: true)
{
    public readonly Dictionary<string, Element> m_elements = [];

    public List<Element> m_elementsList = [];

    public Element this[InterfaceElements name] => m_elements.GetValueOrDefault(name.ToString())
        ?? throw new InvalidOperationException($"The menu has no element named {name}.");

    public void BuildDictionary()
    {
        // Add throws on a repeated key, so names must be unique and the dictionary can be built
        // only once.
        foreach (var element in m_elementsList)
            m_elements.Add(element.m_name, element);
    }

    protected override void OnInstalled() => BuildDictionary();
}
