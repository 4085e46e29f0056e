namespace BlueLine.Platform.Backend;

/// <summary>A backend that is always available, because it never leaves this machine.</summary>
public sealed class LocalBackend : IBackend
{
    /// <summary>A session is a run, and is known by the second in which it began.</summary>
    private readonly long _sessionId = Clock.UtcNow.ToUnixTimeSeconds();

    public string DefaultName => "blue-line";

    public int? DependencyCheckThreadId => null;

    public BackendLogLevel LogLevel { get; set; } = BackendLogLevel.Info;

    public bool CollectsAnalytics { get; set; }

    public bool CollectsCrashReports { get; set; }

    public bool ReportsUncaughtExceptionsAsFatal { get; set; }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>A data folder has only this one instance, so there is nothing to tell it apart from.</summary>
    public Task<string> GetAnalyticsInstanceId() => Task.FromResult("local");

    public Task<long> GetSessionId() => Task.FromResult(_sessionId);
}
