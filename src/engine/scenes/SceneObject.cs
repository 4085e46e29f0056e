namespace BlueLine.Engine.Scenes;

/// <summary>
/// A node of a scene: a place, some components and some children. A tree is built asleep, and wakes, parents first and in
/// the order it was declared, when it becomes part of a scene.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private Component[] _components = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>This object's own switch, whatever those of its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own switch and those of all its parents on.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.RefreshActivity();
        return component;
    }

    /// <summary>Makes an object the last child of this one, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.ForgetWorldPose();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Disables and destroys this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActivity();
        foreach (var component in _components)
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.Destroy();
        Parent?._children.Remove(this);
    }

    /// <summary>Destroys this object after some game time.</summary>
    public void DestroyAfter(float seconds) => RoutineRunner.Start(Countdown(seconds), owner: null);

    public override string ToString() => Name;

    internal static SceneObject CreateSceneRoot(string name) => new(name) { _isSceneRoot = true, IsActive = true };

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);

    private IEnumerator<Wait> Countdown(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }

    // The whole tree learns its new state before any hook runs, so a hook may use whatever lies below it.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    private bool MarkActivity()
    {
        var active = IsAlive && IsActiveSelf && (_isSceneRoot || Parent is { IsActive: true });
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    private void NotifyComponents()
    {
        foreach (var component in _components)
            component.RefreshActivity();
        foreach (var child in _children.ToArray())
            child.NotifyComponents();
    }
}
