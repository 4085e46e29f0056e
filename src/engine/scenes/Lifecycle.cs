/*
 * Components that begin to run unstarted wait in a queue, from which RunStarts moves them into a
 * list for each recurring hook their type overrides. The frame, step and pause passes share Run,
 * which empties that queue first, so OnStart comes before any recurring hook.
 */
namespace BlueLine.Engine.Scenes;

/// <summary>Calls the recurring hooks of all components, in the order in which they started.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, HookSet> s_hooks = [];
    private static readonly Queue<Component> s_unstarted = [];
    private static readonly List<Component> s_framed = [];
    private static readonly List<Component> s_stepped = [];
    private static readonly List<Component> s_paused = [];

    public static void AwaitStart(Component component) => s_unstarted.Enqueue(component);

    public static void RunStarts()
    {
        // Start returns true once per component, so one switched off and on while waiting is
        // queued twice but enrolled once. One that is off now is dropped, and enabling it queues
        // it again.
        while (s_unstarted.TryDequeue(out var component))
        {
            if (component.Start())
                Enrol(component);
        }
    }

    public static void RunFrame() => Run(s_framed, static component => component.Frame());

    public static void RunStep() => Run(s_stepped, static component => component.Step());

    public static void RunApplicationPause(bool paused) => Run(s_paused, component => component.ApplicationPause(paused));

    [OnApplicationLoad]
    private static void Reset()
    {
        s_unstarted.Clear();
        s_framed.Clear();
        s_stepped.Clear();
        s_paused.Clear();
    }

    private static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!s_hooks.TryGetValue(type, out var hooks))
            s_hooks[type] = hooks = Component.HooksOf(type);
        if (hooks.Frame)
            s_framed.Add(component);
        if (hooks.Step)
            s_stepped.Add(component);
        if (hooks.ApplicationPause)
        {
            // Pauses are too rare to be what frees the components of past scenes.
            s_paused.RemoveAll(static other => !other.IsAlive);
            s_paused.Add(component);
        }
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        RunStarts();
        components.RemoveAll(static component => !component.IsAlive);
        // A component spawned by a hook only joins the queue, so it does not change this list
        // during the loop.
        foreach (var component in components)
        {
            // An earlier hook in this pass may have disabled or destroyed it.
            if (component.IsRunning)
                hook(component);
        }
    }
}
