/*
 * Exercises how a spawned tree of views is bound to controllers and how its panels are switched.
 * All tests share one tree, built by SpawnTree from the fields: root holds group and aside, group
 * holds inner, and inner holds a spacer object with plain and example under it. A test launches
 * the bare game first and registers controllers and listeners before spawning, because the results
 * it checks are produced during the spawn.
 */
using Architecture.Core.View;
using BlueLine.Framework.Core.Examples;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ViewTreeTests
{
    private readonly UIControllerParent _root = new(), _group = new(), _inner = new();
    private readonly UIController _plain = new(), _aside = new();
    private readonly ViewExample _example = new();

    [Fact]
    public void BindingGoesDownTheTreeAndHandsOutControllers()
    {
        using var game = Launch();
        var (controller, bound) = (new ControllerExample(), new List<UIController>());
        Core.ControllersManager.InitializeControllers([controller]);
        Core.UIManager.OnViewBound += bound.Add;
        SpawnTree();

        // Depth first, each parent before its children. The spacer has no view, so it leaves no
        // entry between inner and plain.
        Assert.Equal([_root, _group, _inner, _plain, _example, _aside], bound);
        Assert.Same(controller, _example.Controller);
        // The direct parent object of example is the spacer; the lookup passes over it to the
        // nearest view.
        Assert.Same(_inner, _root.GetParentOf(_example));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMissingControllerIsReportedByTheViewAndEachAncestor()
    {
        using var game = Launch();
        SpawnTree();

        // Four reports: one from example itself, then one each for inner, group and root.
        Assert.Equal(Enumerable.Repeat($"Controller Missing for ViewExample_>{typeof(ControllerExample)}", 4), game.Errors);
    }

    [Fact]
    public void SwitchingToANestedViewShowsOnlyItsPathAlsoThroughParentsOfOneClass()
    {
        using var game = Launch();
        SpawnTree();
        _group.SetActivePanel(false, _inner.Owner);
        // Panels are numbered in child order, so 1 is aside and group, panel 0, goes off.
        _root.SetActivePanel(1);
        Assert.Equal((true, false), (_aside.IsActive, _group.IsActive));

        _root.SetActiveControllerRecursive(typeof(ViewExample));

        Assert.Equal((true, false, false), (_example.IsActive, _plain.IsActive, _aside.IsActive));
    }

    private void SpawnTree()
    {
        var spacer = new SceneObject().Containing(Node(_plain), Node(_example));
        var tree = Node(_root, Node(_group, Node(_inner, spacer)), Node(_aside));
        // Runs after Node has attached the children, since they are to become the panels.
        _root.Reset();
        _root.UseChildrenAsPanels();
        Director.Spawn(tree.With(new UIMonoAssetsCollection { _root = _root }));
    }

    private static SceneObject Node(UIController view, params SceneObject[] children) =>
        new SceneObject().With(view).Containing(children);
}
