namespace Architecture.Core.View;

/// <summary>A view that groups other views and switches between them.</summary>
public partial class UIControllerParent : UIController
{
    /// <summary>The views it switches between.</summary>
    public UIController[] panels = [];

    /// <summary>The nearest views below it.</summary>
    public UIController?[] children = [];

    public IReadOnlyCollection<UIController?> Children => children;

    internal IEnumerable<UIController> LiveChildren => children.OfType<UIController>().Where(child => child.IsAlive);

    public T? GetController<T>() where T : class => LiveChildren.OfType<T>().FirstOrDefault();

    /// <summary>The first child of exactly that class.</summary>
    public UIController? GetController(Type type) => LiveChildren.FirstOrDefault(child => child.GetType() == type);

    /// <summary>Descends through the children.</summary>
    public T? GetControllerRecursive<T>() where T : class =>
        GetController<T>() ?? FirstBelow(LiveChildren, parent => parent.GetControllerRecursive<T>());

    /// <summary>Descends through the panels.</summary>
    public UIController? GetControllerRecursive(Type type) =>
        GetController(type) ?? FirstBelow(panels, parent => parent.GetControllerRecursive(type));

    public UIControllerParent? GetParentOf(UIController controller) =>
        panels.Contains(controller) ? this : FirstBelow(panels, parent => parent.GetParentOf(controller));

    /// <summary>Shows the panels that are a <typeparamref name="T"/> and hides the others, whatever the flag says.</summary>
    public virtual T? SetActiveController<T>(bool value) where T : class => ShowOnly(view => view is T) as T;

    public virtual UIController? SetActiveController(UIController go) => ShowOnly(view => view == go);

    public UIController? SetActiveController(SceneObject go) => ShowOnly(view => view.Owner == go);

    public virtual void SetActivePanel(SceneObject go) => SetActiveController(go);

    public virtual void SetActivePanel(bool state, SceneObject go) => ShowOnly(view => state && view.Owner == go);

    public virtual void SetActivePanel(int index) => SetActiveController(panels[index]);

    /// <summary>Shows every parent above the view, leaving the view and its siblings as they are.</summary>
    public T? SetActiveControllerRecursive<T>() where T : UIController
    {
        var found = GetControllerRecursive<T>();
        for (var parent = found?.Parent; parent is not null; parent = parent.Parent)
            parent.SetActive(true);
        return found;
    }

    /// <summary>Makes the view, and each parent above it, the only one shown among its siblings.</summary>
    public void SetActiveControllerRecursive(Type type)
    {
        var view = GetControllerRecursive(type) ?? throw new ArgumentException($"{this} holds no {type.Name}.", nameof(type));
        for (; view.Parent is { } parent; view = parent)
            parent.SetActiveController(view);
    }

    /// <returns>The last panel shown.</returns>
    private UIController? ShowOnly(Predicate<UIController> isShown)
    {
        foreach (var view in panels)
            view.SetActive(isShown(view));
        return Array.FindLast(panels, isShown);
    }

    private static T? FirstBelow<T>(IEnumerable<UIController> views, Func<UIControllerParent, T?> search) where T : class =>
        views.OfType<UIControllerParent>().Select(search).FirstOrDefault(found => found is not null);
}
