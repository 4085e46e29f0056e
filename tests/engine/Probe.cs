/*
 * Turns a component's lifecycle calls into lines such as "gate wake" in a list that several probes
 * may share, so that a test can compare the order of events across objects, while frames and steps
 * are merely counted.
 */
namespace BlueLine.Tests.Engine;

/// <summary>Writes its hooks into a shared story, and can act at any of them.</summary>
public sealed class Probe(string name, List<string> story, Action<Probe, string>? act = null) : Component
{
    public int Frames { get; private set; }

    public int Steps { get; private set; }

    public SceneObject OnObject() => new SceneObject(name).With(this);

    protected override void OnWake() => Tell("wake");

    protected override void OnEnabled() => Tell("enable");

    protected override void OnStart() => Tell("start");

    protected override void OnFrame() => Frames++;

    protected override void OnStep() => Steps++;

    protected override void OnContact(SceneObject other) => Tell($"touched by {other.Name}");

    protected override void OnApplicationPause(bool paused) => Tell(paused ? "pause" : "resume");

    protected override void OnDisabled() => Tell("disable");

    protected override void OnDestroyed() => Tell("destroy");

    private void Tell(string hook)
    {
        // The line is added before act runs, so whatever act adds comes after the hook that caused
        // it.
        story.Add($"{name} {hook}");
        act?.Invoke(this, hook);
    }
}
