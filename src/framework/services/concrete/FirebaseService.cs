/*
 * Initialize waits a frame, connects unless running in the editor, and concludes with the outcome.
 * Connect first waits for any dependency check on another thread, then runs its own, and applies
 * the public switch fields only when the backend is available. Errors thrown during that check or
 * the set-up become a false result.
 */
using BlueLine.Platform;
using BlueLine.Platform.Backend;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Connects to the backend and applies the authored switches to it.</summary>
public sealed class FirebaseService : AbstractService
{
    private const string log = "[FirebaseService]";

    public BackendLogLevel logLevel = BackendLogLevel.Error;
    public bool analyticsCollectionEnabled = true;
    public bool isCrashlyticsCollectionEnabled = true;
    public bool reportUncaughtExceptionsAsFatal;

    /// <summary>Raised once the switches are applied, before <see cref="IsConnected"/> and the state are written.</summary>
    public event Action? OnConnected;

    public bool IsConnected { get; private set; }

    public override bool IsNecessary => false;

    private static IBackend Backend => PlatformServices.Backend;

    /// <summary>Whether the backend is checking its dependencies on a thread other than the caller's.</summary>
    public static bool IsDependencyCheckRunning() =>
        Backend.DependencyCheckThreadId is { } thread && thread != Environment.CurrentManagedThreadId;

    public override async Task<bool> Initialize()
    {
        await MainThread.NextFrame();
        // In the editor the backend is not contacted: the service counts as connected, the
        // switches are not applied and OnConnected is not raised.
        IsConnected = App.IsEditor || await Connect();
        return Conclude(IsConnected);
    }

    private async Task<bool> Connect()
    {
        // Looks again once a frame, so that a second check does not start beside one running on
        // another thread.
        while (IsDependencyCheckRunning())
            await MainThread.NextFrame();

        bool available;
        try
        {
            EngineLog.Info($"{log} CheckAndFixDependenciesAsync");
            var status = await Backend.CheckAndFixDependencies();
            available = status == DependencyStatus.Available;
            EngineLog.Info($"DependencyStatus.Available {available} Status: {status}");
            if (available)
            {
                LogStatus();
                ApplySwitches();
                // Runs inside the try block, so a subscriber that throws makes the connection
                // count as unavailable, although the switches are already applied.
                OnConnected?.Invoke();
            }
        }
        catch (Exception error)
        {
            EngineLog.Warning($"{log} The backend counts as unavailable: {error.Message}");
            available = false;
        }

        // Logged a second time on success, now showing the values after the switches; after a
        // failure it may be the only status logged.
        LogStatus();
        return available;
    }

    private void ApplySwitches()
    {
        Backend.LogLevel = logLevel;
        Backend.CollectsCrashReports = isCrashlyticsCollectionEnabled;
        Backend.ReportsUncaughtExceptionsAsFatal = reportUncaughtExceptionsAsFatal;
        Backend.CollectsAnalytics = analyticsCollectionEnabled;
    }

    private static async void LogStatus()
    {
        EngineLog.Info(
            $"{log}\nDefaultName: {Backend.DefaultName}\nLogLevel: {Backend.LogLevel}\n" +
            $"IsCrashlyticsCollectionEnabled:{Backend.CollectsCrashReports}");

        // Both ids are requested before either is awaited, so the second request does not wait for
        // the first.
        var (instanceId, sessionId) = (Backend.GetAnalyticsInstanceId(), Backend.GetSessionId());
        EngineLog.Info($"{log} analyticsInstanceId {await instanceId}, sessionId {await sessionId}");
    }
}
