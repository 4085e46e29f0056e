using Architecture.Common;
using Architecture.Providers.ResourcesProvider;

namespace Architecture.Core.Model;

/// <summary>A model in a scene. It sees Inject when it wakes, Initialize when it starts and Subscribe after that.</summary>
public abstract class ModelMono : Component, IModel
{
#pragma warning disable CS0067 // Offered to listeners of scene models; the framework itself never raises it.
    public event Action<ISerializable>? OnSerialize;
#pragma warning restore CS0067

    protected ModelManager ModelManager { get; private set; } = null!;

    protected ResourcesManager ResourcesManager { get; set; } = null!;

    protected SerializerManager? SerializerManager { get; private set; }

    /// <summary>A model that is an <see cref="ISerializable"/> must bring its own.</summary>
    public void StateUpdated() => throw new NotImplementedException();

    void IModel.InjectCoreInternal(AbstractArchitectureManager core)
    {
        (ModelManager, SerializerManager, ResourcesManager) = (core.ModelManager, core.SerializerManager, core.ResourcesManager);
        Inject();
    }

    void IModel.Injected() => Subscribe();

    void IModel.Initialize() { }

    protected override void OnWake()
    {
        ModelManager = AbstractArchitectureManager.Instance.ModelManager;
        ModelManager.AddModel(this);
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroyed()
    {
        ModelManager.DestroyModel(this);
        Unsubscribe();
    }

    protected virtual void Inject() { }

    protected virtual void Initialize() { }

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    /// <summary>Saves this model's data, if it has any.</summary>
    protected virtual void Serialize()
    {
        if (this is ISerializable model)
            (SerializerManager ?? throw new InvalidOperationException("Saved models are not switched on.")).Serialize(model);
    }
}
