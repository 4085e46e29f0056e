namespace BlueLine.Framework.Services.Concrete;

/// <summary>Polls a source of remote messages, and passes what the source hands back on to the listeners.</summary>
public sealed class FirebasePushUpdater : Component
{
    private const float PollSeconds = 10;

    public IRemotePushService remoteBehavior = null!;

    public static event Action<List<RemoteData>>? OnRemoteMessageRecievedEvent;

    public void Receive(List<RemoteData> messages)
    {
        EngineLog.Info("invoke callback in push controller");
        OnRemoteMessageRecievedEvent?.Invoke(messages);
    }

    protected override void OnStart() => StartRoutine(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            remoteBehavior.LoadMessage();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    [OnApplicationLoad]
    private static void Reset() => OnRemoteMessageRecievedEvent = null;
}
