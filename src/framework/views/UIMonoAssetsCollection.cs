using Architecture.Providers.Assets.Abstracts;

namespace Architecture.Core.View;

/// <summary>Binds a scene's view tree. Unlike other scene collections it does not register with the resources manager.</summary>
public sealed class UIMonoAssetsCollection : BaseAssetsCollection<UIControllerParent>
{
    public UIControllerParent Root { get; init; } = null!;

    protected override void OnWake() => AbstractArchitectureManager.Instance.UIManager.InjectViews(Root);

    protected override void OnStart() => AbstractArchitectureManager.Instance.UIManager.InitializeViews(Root);
}
