/*
 * Sends requests to one server until one succeeds or the attempts run out, and sets the service's
 * state by the result. Initialize and CheckInternet share a running check through _checkTask, so
 * overlapping callers await the same requests. Request sends a caller's own request and touches
 * the state only on failure.
 */
using BlueLine.Platform;
using BlueLine.Platform.Web;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Proves that a server answers. Being necessary, it holds the start-up until one does.</summary>
public sealed class InternetService : AbstractService
{
    internal const int DefaultAttempts = 15;

    public int TimeSyncTryCount = DefaultAttempts;
    public string SyncServer = PlatformServices.Addresses.TimeServerAddress;

    /// <summary>No initialisation is running.</summary>
    private bool _isManualCheck = true;
    private Task<bool>? _checkTask;

    public override bool IsNecessary => true;

    public override void Inject(ServicesManager servicesManager)
    {
        if (servicesManager.SettingsCollection.GetServiceSettingsBaseOnType<InternetSettings>() is { } settings)
            (SyncServer, TimeSyncTryCount) = (settings.SyncServer, settings.SyncAttempts);
    }

    public override async Task<bool> Initialize()
    {
        // Overlapping calls take turns here, one frame at a time, since the flag is false while
        // another call runs.
        while (!_isManualCheck)
            await MainThread.NextFrame();

        _isManualCheck = false;
        State = ServiceState.Initialization;
        // A successful check has already set Success, so listeners hear it twice; a failed one
        // sets Failed only here, not when CheckInternet is called alone.
        var succeeded = Conclude(await CheckInternet());
        _isManualCheck = true;
        return succeeded;
    }

    /// <summary>Joins the check that is under way, or starts one.</summary>
    public Task<bool> CheckInternet() => _checkTask is { IsCompleted: false } ? _checkTask : _checkTask = TryToReachServer();

    /// <summary>A failed request fails this service, so that the registry checks the connection again.</summary>
    public async Task<RequestAnswer> Request(HttpGet request)
    {
        await Send(request);
        if (!request.IsSuccess)
        {
            EngineLog.Warning($"[InternetService] Request failed: {request.Error}");
            State = ServiceState.Failed;
        }

        return new RequestAnswer(request.IsSuccess, request);
    }

    private async Task<bool> TryToReachServer()
    {
        var lastError = "none was made";
        // A count of 15 sends at most 15 requests; zero or less sends none, and the warning then
        // ends in "none was made".
        for (var tryCount = TimeSyncTryCount; tryCount > 0; tryCount--)
        {
            using var request = new HttpGet(SyncServer) { ReadsBody = false };
            await Send(request);
            if (request.IsSuccess)
                return Conclude(true);
            lastError = request.Error;
        }

        EngineLog.Warning($"[InternetService] No connection after {TimeSyncTryCount} attempts: {lastError}");
        return false;
    }

    private static async Task Send(HttpGet request)
    {
        request.Send();
        // At least one frame passes before the first look at IsDone.
        do
            await MainThread.NextFrame();
        while (!request.IsDone);
    }
}
