/*
 * Runs controllers and models inside a bare game and checks the order in which their life-cycle
 * hooks fire. Small subclasses append a word to the shared _calls list from their hooks, so
 * comparing that list compares order as well as content. Controllers come alive through a
 * ControllerInitHelper, while models are either spawned in the scene or given to the model manager
 * directly. Some hooks run at once and others on a later frame, so where a test calls Frame or
 * Advance is part of what it checks.
 */
using Architecture;
using Architecture.Core.Components;
using Architecture.Core.Controller;
using Architecture.Core.Model;
using BlueLine.Framework.Core.Examples;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ControllerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ControllersLiveAsTheirRegistrationComponentDoes()
    {
        using var game = Launch();
        var (a, b) = (new Recorder<EmptyModel>("a", _calls), new Recorder<IModel>("b", _calls));
        // The first recorder is listed twice on purpose; the expected calls below still hold one
        // set of its hooks.
        var helper = new ControllerInitHelper { _controllers = [a, b, a] };
        var holder = Spawn(a, b, helper);
        game.Frame();
        helper.Enabled = false;
        helper.Enabled = true;
        game.Frame();
        Assert.Same(a, Core.ControllersManager.GetController<Recorder<EmptyModel>>());
        holder.Destroy();

        // Both controllers take a step before either takes the next: "a inject", "b inject", "a
        // subscribe" and so on, twelve entries in all. The last three steps come from disabling
        // the helper, enabling it and destroying the holder; initialize is not repeated on
        // enabling.
        string[] steps = ["inject", "subscribe", "initialize", "unsubscribe", "subscribe", "unsubscribe"];
        Assert.Equal(steps.SelectMany(step => new[] { $"a {step}", $"b {step}" }), _calls);
        // The recorder that asks for just IModel shares the EmptyModel of the other one.
        Assert.Same(a.Model, b.Model);
        Assert.Null(Core.ControllersManager.GetController<IController>());
        Assert.Equal(["Controller Missing IController"], game.Errors);
    }

    [Fact]
    public void AControllerWithoutAModelEndsTheRegistration()
    {
        using var game = Launch();
        // A fresh game has no model to share and an interface cannot be instantiated, so the
        // request for IModel ends in null and the registration stops before inject.
        Spawn(new ControllerInitHelper { _controllers = [new Recorder<IModel>("a", _calls)] });

        Assert.Contains("Error: model == null : Architecture.Core.Model.IModel", Assert.Single(game.Errors));
        Assert.DoesNotContain("a inject", _calls);
    }

    [Fact]
    public void AnInstallerTakesOverTheListAndItsControllersTakeModules()
    {
        using var game = Launch();
        var example = new ControllerExample { Components = new(_ => _calls.Add("joined"), _ => _calls.Add("left")) };
        // Both sources count: the recorder in the helper's list still gets its hooks, and the
        // installer adds the example that the module joins.
        Spawn(new ControllerInitHelper { _controllers = [new Recorder<EmptyModel>("a", _calls)] }, new Installer(example));
        var module = Spawn(new ComponentExample());
        module.SetActive(false);
        game.Frame();

        // The module joins and leaves before the first frame, which is why both words stand ahead
        // of "a initialize".
        Assert.Equal(["a inject", "a subscribe", "joined", "left", "a initialize", "a update"], _calls);
        Assert.Same(example, module.Get<IComponent<ControllerExample>>().Controller);
    }

    [Fact]
    public void ASceneModelSubscribesAfterItsStartUnlessItIsGoneByThen()
    {
        using var game = Launch();
        Core.ModelManager.OnModelDestroyed += _ => _calls.Add("announced");
        // Destroyed before a frame has passed, the model never initializes or subscribes, yet it
        // is still announced as gone and then unsubscribed.
        Spawn(new SceneModel(_calls)).Destroy();
        game.Frame();
        Assert.Equal(["inject", "announced", "unsubscribe"], _calls);

        _calls.Clear();
        Spawn(new SceneModel(_calls));
        Assert.Equal(["inject"], _calls);
        game.Advance(seconds: 0.1);
        Assert.Equal(["inject", "initialize", "subscribe"], _calls);
    }

    [Fact]
    public void APlainModelIsReadyWhenItIsAddedAndSubscribesAFrameLater()
    {
        using var game = Launch();
        var (models, model) = (Core.ModelManager, new PlainModel(_calls));
        // Returns null without logging: the single error expected at the end is the
        // FormatException.
        Assert.Null(models.GetOrCreateModel(typeof(IModel)));
        models.OnModelCreated += _ => _calls.Add("announced");

        models.AddModel(model);
        Assert.Equal(["inject", "announced", "initialize"], _calls);
        game.Frame();
        model.Fails = true;
        // Adding the same instance again skips inject. The exception from its initialize is logged
        // rather than thrown at the caller, and no second subscribe follows.
        models.AddModel(model);
        game.Frame();

        Assert.Equal(["inject", "announced", "initialize", "subscribe", "announced", "initialize"], _calls);
        Assert.Same(model, Assert.Single(models.Models));
        Assert.StartsWith("System.FormatException", Assert.Single(game.Errors));
    }

    private sealed class Recorder<T>(string name, List<string> calls) : ControllerMono<T> where T : class, IModel
    {
        protected override void Inject() => calls.Add($"{name} inject");

        protected override void Subscribe() => calls.Add($"{name} subscribe");

        protected override void Initialize() => calls.Add($"{name} initialize");

        protected override void Unsubscribe() => calls.Add($"{name} unsubscribe");

        /// <summary>
        /// Writes only while IsRunning is false, so frames in which it is true leave no trace in
        /// the expected lists.
        /// </summary>
        protected override void Update() => calls.AddRange(IsRunning ? [] : [$"{name} update"]);
    }

    private sealed class Installer(IController controller) : ControllerInstallerMono
    {
        protected override IEnumerable<IController> Install() => [controller];
    }

    private sealed class PlainModel(List<string> calls) : Model
    {
        public bool Fails { get; set; }

        protected override void Inject(AbstractArchitectureManager core) => calls.Add("inject");

        protected override void Initialize()
        {
            calls.Add("initialize");
            // Thrown after the word is recorded, so a failed attempt still shows up in the list.
            if (Fails)
                throw new FormatException();
        }

        protected override void Subscribe() => calls.Add("subscribe");
    }

    private sealed class SceneModel(List<string> calls) : ModelMono
    {
        protected override void Inject() => calls.Add("inject");

        protected override void Initialize() => calls.Add("initialize");

        protected override void Subscribe() => calls.Add("subscribe");

        protected override void Unsubscribe() => calls.Add("unsubscribe");
    }
}
