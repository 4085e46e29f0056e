namespace BlueLine.Content.Menus;

/// <summary>What one part of the menu adds to the scene. Each page and popup carries its <c>InterfaceElement</c>.</summary>
public sealed record MenuSection
{
    /// <summary>Its managers and whatever it puts into the world, in the order in which they wake.</summary>
    public IReadOnlyList<SceneObject> Objects { get; init; } = [];

    public IReadOnlyList<Widget> Pages { get; init; } = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Widget> Popups { get; init; } = [];
}
