using Architecture.Common;
using Architecture.Providers.ResourcesProvider;

namespace Architecture.Core.Model;

/// <summary>A plain model, created on first demand. It sees Inject and Initialize at once, and Subscribe a frame later.</summary>
public abstract class Model : IModel
{
    ~Model() => UnSubscribe();

    public ModelManager ModelManager { get; private set; } = null!;

    public ResourcesManager ResourcesManager { get; private set; } = null!;

    public SerializerManager? SerializerManager { get; set; }

    public void Injected() => Subscribe();

    void IModel.InjectCoreInternal(AbstractArchitectureManager core)
    {
        (ModelManager, ResourcesManager, SerializerManager) = (core.ModelManager, core.ResourcesManager, core.SerializerManager);
        Inject(core);
    }

    void IModel.Initialize() => Initialize();

    protected virtual void Inject(AbstractArchitectureManager core) { }

    protected virtual void Subscribe() { }

    /// <summary>Called when the model is finally released, which is not on the main thread.</summary>
    protected virtual void UnSubscribe() { }

    protected virtual void Initialize() { }
}
