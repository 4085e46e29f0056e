namespace Architecture.Core.Components;

/// <summary>A controller's list of modules. The callbacks hear of every call, also of one that removes nothing.</summary>
public class ComponentsAggregator<TComponent>(
    Action<TComponent>? onAddCallback = null, Action<TComponent>? onRemoveCallback = null) : IComponentsAggregator
    where TComponent : IComponent
{
    protected readonly List<TComponent> _modules = [];

    private readonly Action<TComponent>? OnAddCallback = onAddCallback;
    private readonly Action<TComponent>? OnRemoveCallback = onRemoveCallback;

    public void AddModule(TComponent item)
    {
        _modules.Add(item);
        OnAddCallback?.Invoke(item);
    }

    public void RemoveModule(TComponent item)
    {
        _modules.Remove(item);
        OnRemoveCallback?.Invoke(item);
    }
}
