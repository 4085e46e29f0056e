/*
 * Starts a game with a single scene that holds one core object whose service and manager creation
 * is empty, so a framework test registers just what it needs. Launch comes first, since Core reads
 * the instance that the running scene provides. The extension members then drive the game's frames
 * until a task has ended or a text has been logged.
 */
using Architecture;
using BlueLine.Content;
using BlueLine.Framework.Services;

namespace BlueLine.Tests.Framework;

/// <summary>A run with the game's code but none of its scenes: only the framework's core is alive.</summary>
internal static class BareGame
{
    public static AbstractArchitectureManager Core => AbstractArchitectureManager.Instance;

    public static TestGame Launch(string sceneName = "Bare")
    {
        var scene = new SceneDefinition(sceneName, () => [new SceneObject("Core").With(new PlainCore())]);
        var game = TestGame.Launch(definition: GameContent.Definition with { Scenes = [scene] });
        // Runs one frame before handing the game over, so no caller meets a game that has not yet
        // started its scene.
        game.Frame();
        return game;
    }

    public static SceneObject Spawn(params Component[] components) => Director.Spawn(new SceneObject("Test").With(components));

    /// <summary>A registry that has loaded these ready-made services.</summary>
    public static ServicesManager Registry(params IService[] services) =>
        Registry([.. services.Select(service => new ServiceSettings { _isEnabled = true, _referenceService = service })]);

    /// <summary>
    /// The other overload ends up here too, after wrapping each service in enabled settings.
    /// </summary>
    public static ServicesManager Registry(ServiceSettings[] entries)
    {
        var registry = new ServicesManager(new ServiceSettingsCollection { _serviceSettings = entries });
        registry.LoadServices();
        return registry;
    }

    extension(TestGame game)
    {
        // Advances frames instead of blocking, because a task that needs frames to progress would
        // otherwise never end.
        public void Await(Task task)
        {
            game.AdvanceUntil(() => task.IsCompleted);
            // Rethrows a failed task's own exception, not one wrapped in an AggregateException.
            task.GetAwaiter().GetResult();
        }

        public T Await<T>(Task<T> task)
        {
            // The cast selects the overload above; without it this method would call itself
            // endlessly.
            game.Await((Task)task);
            return task.Result;
        }

        /// <summary>A server lives on the wall clock, so each frame leaves it a moment.</summary>
        public void RunUntilLogged(string text) => game.AwaitThread(
            () =>
            {
                Thread.Sleep(1);
                return game.Lines(text).Length > 0;
            },
            seconds: 120,
            what: text);

        public string[] Lines(string containing) =>
            [.. game.Log.Select(entry => entry.Message).Where(line => line.Contains(containing))];
    }

    private sealed class PlainCore : AbstractArchitectureManager
    {
        protected override void CreateServices() { }

        protected override void CreateManagers() { }
    }
}
