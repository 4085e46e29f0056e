namespace BlueLine.Platform.Storefront;

/// <summary>Knows whether there is a newer version of the game.</summary>
public interface IUpdateService
{
    /// <returns>Null if the request failed.</returns>
    Task<UpdateInfo?> GetUpdateInfo();

    /// <summary>Ends only if the running game has not been replaced.</summary>
    Task StartUpdate(UpdateInfo info, UpdateOptions options);
}
