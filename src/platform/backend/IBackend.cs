namespace BlueLine.Platform.Backend;

/// <summary>The service that takes analytics events and crash reports.</summary>
public interface IBackend
{
    /// <summary>The name under which the backend knows this application.</summary>
    string DefaultName { get; }

    /// <summary>The managed id of the thread that is checking the dependencies, or null while none is.</summary>
    int? DependencyCheckThreadId { get; }

    BackendLogLevel LogLevel { get; set; }

    bool CollectsAnalytics { get; set; }

    bool CollectsCrashReports { get; set; }

    bool ReportsUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckAndFixDependencies();

    Task<string> GetAnalyticsInstanceId();

    Task<long> GetSessionId();
}
