using System.Collections.Concurrent;

namespace BlueLine.Framework.Services;

/// <summary>Relays the frame tick and the application's pause to plain objects, and brings actions to the main thread.</summary>
public sealed class GameEngineEventListener : Component
{
    private static int _mainThreadId;
    private static GameEngineEventListener? instance;

    private readonly ConcurrentQueue<Action?> _singleActionQueue = [];

    public event Action? OnUpdate;

    /// <summary>Carries true on pause and false on resume.</summary>
    public event Action<bool>? OnPause;

    /// <summary>Made on first use, and kept across scene loads.</summary>
    public static GameEngineEventListener Instance => instance is { IsAlive: true } ? instance : instance = Create();

    /// <summary>Runs the action at once on the main thread, and queues it from any other.</summary>
    public void SingleOnUpdate(Action? action)
    {
        if (Environment.CurrentManagedThreadId == _mainThreadId)
            action?.Invoke();
        else
            SingleOnNextUpdate(action);
    }

    public void SingleOnNextUpdate(Action? action) => _singleActionQueue.Enqueue(action);

    protected override void OnWake() => StartRoutine(Relay());

    protected override void OnApplicationPause(bool paused) => OnPause?.Invoke(paused);

    private IEnumerator<Wait> Relay()
    {
        while (true)
        {
            OnUpdate?.Invoke();
            while (_singleActionQueue.TryDequeue(out var action))
                action?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    private static GameEngineEventListener Create() =>
        Director.Keep(new SceneObject(nameof(GameEngineEventListener))).Add(new GameEngineEventListener());

    [OnApplicationLoad]
    private static void Initialize() => (_mainThreadId, instance) = (Environment.CurrentManagedThreadId, null);
}
