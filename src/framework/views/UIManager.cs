/*
 * Walks a view tree twice. InjectViews binds from the root downwards, giving each view its
 * controllers, parent and managers before calling its Inject; InitializeViews then calls
 * Initialize over the same tree. UIMonoAssetsCollection calls the first on wake and the second on
 * start, so Initialize can count on the tree being bound.
 */
using Architecture.Core.Controller;
using Architecture.Providers.ResourcesProvider;
using BlueLine.Framework.Types;

namespace Architecture.Core.View;

/// <summary>Binds trees of views to the framework's managers and to their controllers.</summary>
public sealed class UIManager(ControllersManager controllersManager)
{
    private readonly List<UIControllerParent> _roots = [];
    private readonly ControllersManager _controllersManager = controllersManager;
    private readonly ResourcesManager _resourcesManager = AbstractArchitectureManager.Instance.ResourcesManager;

    public event Action<UIController>? OnViewBound;

    /// <summary>The first root bound in this run.</summary>
    internal UIControllerParent? _root => _roots.FirstOrDefault();

    internal UIControllerParent? _lastRoot => _roots.LastOrDefault();

    public void InjectViews(UIControllerParent root)
    {
        _roots.Add(root);
        BindView(root, parent: null);
    }

    /// <summary>A parent below the root is initialised twice: before its children and after them.</summary>
    public void InitializeViews(UIControllerParent root)
    {
        root.Initialize();
        foreach (var child in root.LiveChildren)
        {
            if (child is UIControllerParent parent)
                InitializeViews(parent);
            child.Initialize();
        }
    }

    /// <summary>
    /// Children are bound after their parent. While Inject and OnViewBound run for a parent, a
    /// child bound for the first time has its controllers, but not yet its Parent, UIManager or
    /// ResourcesManager.
    /// </summary>
    public void BindView(UIController view, UIControllerParent? parent)
    {
        InjectController(view);
        (view.Parent, view.UIManager, view.ResourcesManager) = (parent, this, _resourcesManager);
        view.Inject();
        OnViewBound?.Invoke(view);

        if (view is not UIControllerParent group)
            return;
        foreach (var child in group.LiveChildren)
            BindView(child, group);
    }

    /// <summary>Covers the whole subtree, so that a parent's Inject finds its children with their controllers.</summary>
    private void InjectController(UIController view)
    {
        // A view may handle several controllers. Each closed form of the interface has its own
        // Controller property, so the value is set through the interface's type, which also
        // reaches explicit implementations.
        foreach (var (handler, controllerType) in view.GetType().FormsOf(typeof(IControllerHandler<>)))
        {
            // A missing controller is logged and null is assigned, so the rest of the tree is
            // still bound.
            var controller = _controllersManager.GetController(controllerType);
            if (controller is null)
                EngineLog.Error($"Controller Missing for {view.GetType().Name}_>{controllerType.FullName}");
            handler.GetProperty(nameof(IControllerHandler<>.Controller))!.SetValue(view, controller);
        }

        foreach (var child in (view as UIControllerParent)?.children ?? [])
        {
            if (child is { IsAlive: true })
                InjectController(child);
            else
                EngineLog.Error($"Error: Null uiController in {view} !");
        }
    }
}
