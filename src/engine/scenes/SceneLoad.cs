namespace BlueLine.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, long dueFrame) => (Scene, DueFrame) = (scene, dueFrame);

    /// <summary>Raised when the new scene has woken, before it starts.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal SceneDefinition Scene { get; }

    internal long DueFrame { get; }

    internal void Complete()
    {
        IsDone = true;
        EngineLog.Guard(Completed);
    }
}
