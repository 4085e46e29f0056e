namespace BlueLine.Framework.Services.Concrete;

/// <summary>Hears remote messages while it is enabled. No kind of message has a handler yet.</summary>
public sealed class FirebasePushListener : Component
{
    private List<INotificationHandler> _handlers = [];

    public IReadOnlyList<INotificationHandler> Handlers => _handlers;

    protected override void OnStart() => _handlers = [];

    protected override void OnEnabled() => FirebasePushUpdater.OnRemoteMessageRecievedEvent += OnMessages;

    protected override void OnDisabled() => FirebasePushUpdater.OnRemoteMessageRecievedEvent -= OnMessages;

    private void OnMessages(List<RemoteData> messages) { }
}
