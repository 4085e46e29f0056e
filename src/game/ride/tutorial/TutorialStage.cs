namespace BlueLine.Game.Ride;

/// <summary>One step of the lesson: a panel opens, the player closes it, and then does what it said.</summary>
internal sealed class TutorialStage(SceneObject? panel)
{
    public Func<bool> OpensWhen { get; init; } = () => true;

    public Action? OnOpen { get; init; }

    /// <summary>It asks for nothing, not even that its panel be closed.</summary>
    public bool CompletesOnOpening { get; init; }

    /// <summary>Runs in every frame between the closing of the panel and completion.</summary>
    public Action? WhileWaiting { get; init; }

    public Func<bool> CompletesWhen { get; init; } = () => true;

    public Action? OnComplete { get; init; }

    public bool HasOpened { get; private set; } = panel is null;

    public bool IsClosed { get; private set; } = panel is null;

    public void Close()
    {
        panel?.SetActive(false);
        IsClosed = true;
    }

    /// <summary>Does one frame's work.</summary>
    /// <returns>Whether the stage has completed.</returns>
    public bool Advance()
    {
        if (!HasOpened)
            return TryOpen() && CompletesOnOpening;
        if (!IsClosed)
            return false;
        WhileWaiting?.Invoke();
        return CompletesWhen();
    }

    private bool TryOpen()
    {
        if (!OpensWhen())
            return false;
        HasOpened = true;
        panel?.SetActive(true);
        OnOpen?.Invoke();
        return true;
    }
}
