namespace BlueLine.Platform.OnlineCore;

/// <summary>The common ground of the online services, started once in a run.</summary>
public interface IOnlineCore
{
    OnlineCoreState State { get; }

    Task Initialize();
}
