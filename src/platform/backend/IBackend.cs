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

    string AnalyticsUserId { get; set; }

    /// <summary>An event that follows a longer silence begins a new session.</summary>
    TimeSpan SessionTimeout { get; set; }

    Task<DependencyStatus> CheckAndFixDependencies();

    Task<string> GetAnalyticsInstanceId();

    Task<long> GetSessionId();

    void SetUserProperty(string name, string value);

    /// <summary>Dropped unless <see cref="CollectsAnalytics"/> is on.</summary>
    void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters);

    /// <returns>The backend's id of the user. A refusal is an exception.</returns>
    Task<string> SignIn(Credential credential);
}
