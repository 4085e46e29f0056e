using System.Collections.Immutable;
using System.Security.Authentication;
using BlueLine.Platform.Storage;

namespace BlueLine.Platform.Backend;

/// <summary>A backend that is always available, because it is two files of the data folder.</summary>
public class LocalBackend : IBackend
{
    public const string AnalyticsFile = "analytics.jsonl";
    public const string CrashesFile = "crashes.jsonl";

    private readonly Journal _events;
    private readonly Journal _crashes;
    private ImmutableDictionary<string, string> _userProperties = [];

    // A session is known by the second in which it began.
    private long _sessionId = Clock.UtcNow.ToUnixTimeSeconds();
    private DateTimeOffset _lastEvent = Clock.UtcNow;

    public LocalBackend()
    {
        (_events, _crashes) = (new Journal(AnalyticsFile), new Journal(CrashesFile));
        EngineLog.Written += ReportCrash;
    }

    public string DefaultName => "blue-line";

    public virtual int? DependencyCheckThreadId => null;

    public BackendLogLevel LogLevel { get; set; } = BackendLogLevel.Info;

    public bool CollectsAnalytics { get; set; }

    public bool CollectsCrashReports { get; set; }

    public bool ReportsUncaughtExceptionsAsFatal { get; set; }

    public string AnalyticsUserId { get; set; } = "";

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.MaxValue;

    public virtual Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>A data folder has only this one instance, so there is nothing to tell it apart from.</summary>
    public Task<string> GetAnalyticsInstanceId() => Task.FromResult("local");

    public Task<long> GetSessionId() => Task.FromResult(_sessionId);

    public void SetUserProperty(string name, string value) => _userProperties = _userProperties.SetItem(name, value);

    public void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters)
    {
        if (!CollectsAnalytics)
            return;
        if (Clock.UtcNow - _lastEvent > SessionTimeout)
            _sessionId = Clock.UtcNow.ToUnixTimeSeconds();
        _lastEvent = Clock.UtcNow;

        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value is double number && !double.IsFinite(number) ? $"{number}" : parameter.Value;
        _events.Add(new
        {
            Time = _lastEvent,
            Name = name,
            Parameters = values,
            Session = _sessionId,
            User = AnalyticsUserId,
            Properties = _userProperties,
        });
    }

    /// <summary>There is no list of accounts to check against, and nothing to protect: any whole credential will do.</summary>
    public Task<string> SignIn(Credential credential) => credential is { Account: not "", Secret: not "" }
        ? Task.FromResult(credential.Account)
        : Task.FromException<string>(new AuthenticationException("The credential is incomplete."));

    private void ReportCrash(LogEntry entry)
    {
        if (CollectsCrashReports && entry.Exception is not null)
        {
            _crashes.Add(
                new { Time = Clock.UtcNow, App.Version, Fatal = ReportsUncaughtExceptionsAsFatal, Message = entry.ShortMessage });
        }
    }
}
