namespace BlueLine.Framework.Services.Concrete;

/// <summary>A source of remote messages.</summary>
public interface IRemotePushService : IDisposable
{
    void LoadMessage();
}
