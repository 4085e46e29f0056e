/*
 * Fills the lists that the rest of the class searches and switches between. Reset gathers the
 * children from the scene, all the way down; UseChildrenAsPanels then copies them into the panels,
 * so it needs the children collected first.
 */
namespace Architecture.Core.View;

// Aids to authoring, which fill in the two lists from the scene.
public partial class UIControllerParent
{
    public override void Reset()
    {
        base.Reset();
        CollectChildren();
    }

    public void RemoveMissingViews()
    {
        children = [.. LiveChildren];
        panels = Array.FindAll(panels, view => view is { IsAlive: true });
    }

    public void UseChildrenAsPanels()
    {
        panels = [.. LiveChildren];
        foreach (var parent in panels.OfType<UIControllerParent>())
            parent.UseChildrenAsPanels();
    }

    private void CollectChildren()
    {
        children = [.. NearestViewsBelow(Owner)];
        foreach (var parent in children.OfType<UIControllerParent>())
            parent.CollectChildren();
    }

    /// <summary>
    /// The search stops at the first view on each branch, so whatever lies below that view is left
    /// for it to collect.
    /// </summary>
    private static IEnumerable<UIController> NearestViewsBelow(SceneObject node) =>
        node.Children.SelectMany(child => child.Find<UIController>() is { } view ? [view] : NearestViewsBelow(child));
}
