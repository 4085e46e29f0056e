using BlueLine.Framework.Types;

namespace Architecture.Core.Model;

/// <summary>The registry of live models.</summary>
public sealed class ModelManager(AbstractArchitectureManager architecture, IModel[] models)
{
    private readonly List<IModel> _modelsList = [.. models];

    /// <summary>Raised after a model's injection and before its initialisation.</summary>
    public event Action<IModel>? OnModelCreated;

    public event Action<IModel>? OnModelDestroyed;

    public IReadOnlyList<IModel> Models => _modelsList;

    private AbstractArchitectureManager Architecture { get; } = architecture;

    /// <summary>The first registered model that is of the type, or null.</summary>
    public IModel? GetModel(Type type) => _modelsList.Find(type.IsInstanceOfType);

    /// <summary>Only a plain <see cref="Model"/> can be created; for any other missing type the answer is null.</summary>
    internal IModel? GetOrCreateModel(Type type)
    {
        var model = GetModel(type);
        if (model is null && type.IsSubclassOf(typeof(Model)))
            AddModel(model = (IModel)type.CreateInstance());
        return model;
    }

    internal void AddModel(IModel model)
    {
        if (!_modelsList.Contains(model))
        {
            _modelsList.Add(model);
            InitializeModel(model);
        }

        OnModelCreated?.Invoke(model);
        try
        {
            model.Initialize();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    internal void DestroyModel(IModel model)
    {
        _modelsList.Remove(model);
        OnModelDestroyed?.Invoke(model);
    }

    private void InitializeModel(IModel model)
    {
        model.InjectCoreInternal(Architecture);
        Architecture.StartRoutine(WaitTask(model));
    }

    private IEnumerator<Wait> WaitTask(IModel model)
    {
        yield return Wait.NextFrame;

        // A model destroyed meanwhile has had its last chance to unsubscribe.
        if (_modelsList.Contains(model))
            model.Injected();
    }
}
