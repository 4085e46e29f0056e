using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Storefront;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>
/// Looks for a newer version once the start has settled, if the machine is online. With no host to ping, that check is off
/// and the update service is asked at once.
/// </summary>
public sealed class InAppUpdateController : Component
{
    private const int PingLimitMilliseconds = 3000;
    private const int PollMilliseconds = 50;

    private IUpdateService m_appUpdateManager = null!;

    /// <summary>The limit counts the waits rather than the clock, so a stalled frame does not use it up.</summary>
    public static async Task CheckInternetConnection(Action<bool> action)
    {
        var ping = PlatformServices.Pinger.Ping(PlatformServices.Addresses.Ping);
        for (var elapsed = 0; !ping.IsCompleted && elapsed < PingLimitMilliseconds; elapsed += PollMilliseconds)
            await MainThread.Delay(TimeSpan.FromMilliseconds(PollMilliseconds));
        action(ping.IsCompletedSuccessfully && await ping >= 0);
    }

    protected override async void OnStart()
    {
        await StartupDelay.WaitForFirstScene();
        if (PlatformServices.Addresses.Ping == "")
            StartRoutine(CheckForUpdate());
        else
            await CheckInternetConnection(CheckIfReachable);
    }

    private void CheckIfReachable(bool isReachable)
    {
        if (!isReachable)
        {
            Log.Warning("Internet not available");
            return;
        }
        Log.Info("Internet available");
        StartRoutine(CheckForUpdate());
    }

    private IEnumerator<Wait> CheckForUpdate()
    {
        if (App.IsEditor)
        {
            Log.Info("New update skipped");
            yield break;
        }

        m_appUpdateManager = PlatformServices.Updates;
        var request = m_appUpdateManager.GetUpdateInfo();
        yield return Wait.Until(() => request.IsCompleted);
        switch (request.Outcome)
        {
            case { Availability: UpdateAvailability.Available } info:
                Log.Info("New update available!");
                StartRoutine(StartImmediateUpdate(info, new UpdateOptions(IsImmediate: true, DeletesAssetPacks: false)));
                break;
            case { Availability: UpdateAvailability.NotAvailable }:
                Log.Info("New update not available");
                break;
        }
    }

    private IEnumerator<Wait> StartImmediateUpdate(UpdateInfo appUpdateInfo, UpdateOptions appUpdateOptions)
    {
        var update = m_appUpdateManager.StartUpdate(appUpdateInfo, appUpdateOptions);
        yield return Wait.Until(() => update.IsCompleted);

        // An update that succeeds replaces the running game, so getting this far means that there was none.
        Log.Error("In-App Update failed!");
    }
}
