namespace BlueLine.Platform.OnlineCore;

/// <summary>The local services share no connection, so their core is ready a frame after it is asked.</summary>
public sealed class LocalOnlineCore : IOnlineCore
{
    public OnlineCoreState State { get; private set; }

    public async Task Initialize()
    {
        State = OnlineCoreState.Initializing;
        await MainThread.NextFrame();
        State = OnlineCoreState.Initialized;
    }
}
