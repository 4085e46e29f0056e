namespace BlueLine.Engine.Scenes;

/// <summary>Holds the one open scene and the objects that outlive it. Scenes change only between frames.</summary>
public static class Director
{
    private const int BackgroundLoadFrames = 3;

    private static readonly List<SceneLoad> s_loads = [];
    private static IReadOnlyList<SceneDefinition> s_scenes = [];
    private static SceneObject s_scene = SceneObject.CreateSceneRoot("");
    private static SceneObject s_kept = SceneObject.CreateSceneRoot("");

    /// <summary>Raised with a scene's name when it has woken.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Raised with a scene's name when it has been destroyed, before the next one is made.</summary>
    public static event Action<string>? SceneUnloaded;

    public static string ActiveScene => s_scene.Name;

    /// <summary>How many scenes have opened: it changes with each, even with one that opens again.</summary>
    public static int Openings { get; private set; }

    /// <summary>Every active object, the kept ones first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects => s_kept.Tree().Concat(s_scene.Tree());

    /// <summary>Replaces the open scene before the next frame.</summary>
    public static SceneLoad Load(string name) => Request(name, frames: 1);

    /// <summary>Replaces the open scene after it has run for a few more frames.</summary>
    public static SceneLoad LoadAsync(string name) => Request(name, BackgroundLoadFrames);

    /// <summary>Puts a tree of objects into the open scene, which wakes it.</summary>
    public static T Spawn<T>(T root) where T : SceneObject => s_scene.AddChild(root);

    /// <summary>Lets an object, with all below it, survive scene loads.</summary>
    public static T Keep<T>(T root) where T : SceneObject => root.Parent == s_kept ? root : s_kept.AddChild(root);

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => ActiveObjects.FirstOrDefault(node => node.Name == name);

    /// <summary>Every such component on an active object.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => s_kept.FindAllBelow<T>().Concat(s_scene.FindAllBelow<T>());

    internal static void Open(IReadOnlyList<SceneDefinition> scenes)
    {
        s_scenes = scenes;
        Load(scenes[0].Name);
    }

    internal static void RunDueLoad()
    {
        if (s_loads.Find(static load => load.DueFrame <= Clock.Frame) is not { } due)
            return;
        s_loads.Remove(due);

        // The old scene is gone by then, so a scene that cannot be built leaves nothing to show, and ends the run. A part of
        // it that fails as it wakes is only logged, as anywhere else.
        Replace(due.Scene);
        due.Complete();
    }

    internal static void Close()
    {
        s_scene.Destroy();
        s_kept.Destroy();
    }

    [OnApplicationLoad]
    private static void Reset()
    {
        s_loads.Clear();
        s_scene = SceneObject.CreateSceneRoot("");
        s_kept = SceneObject.CreateSceneRoot("");
        SceneLoaded = SceneUnloaded = null;
    }

    private static SceneLoad Request(string name, int frames)
    {
        var scene = s_scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        var load = new SceneLoad(scene, Clock.Frame + frames);
        s_loads.Add(load);
        return load;
    }

    private static void Replace(SceneDefinition next)
    {
        var previous = ActiveScene;
        s_scene.Destroy();
        if (previous != "")
            EngineLog.Guard(SceneUnloaded, previous);

        Controls.Enabled = true;
        Fog.Reset();
        MeshRenderer.ForgetAll();
        s_scene = SceneObject.CreateSceneRoot(next.Name);
        Openings++;
        s_scene.AddChild(new SceneObject(next.Name).Containing(next.Build()));
        EngineLog.Guard(SceneLoaded, next.Name);
    }
}
