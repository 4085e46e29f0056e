using Architecture.Providers.Assets.Abstracts;

namespace Architecture.Core.View;

/// <summary>Binds a scene's view tree. Unlike other scene collections it does not register with the resources manager.</summary>
public sealed class UIMonoAssetsCollection : BaseAssetsCollection<UIControllerParent>
{
    public UIControllerParent _root = null!;

    public UIControllerParent Root => _root;

    protected override void OnWake() => AbstractArchitectureManager.Instance.UIManager.InjectViews(Root);

    protected override void OnStart() => AbstractArchitectureManager.Instance.UIManager.InitializeViews(Root);
}
