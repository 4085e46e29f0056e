namespace Architecture.Core.Model;

/// <summary>State that controllers work on. The model registry makes these calls.</summary>
public interface IModel
{
    void InjectCoreInternal(AbstractArchitectureManager core);

    /// <summary>The subscription step; it comes after the call that registered the model has returned.</summary>
    void Injected();

    void Initialize();
}
