namespace BlueLine.Engine.Hosting;

public sealed record LaunchOptions(string DataFolder, int Seed)
{
    /// <summary>Sees every log entry of the run.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>Runs after the application-load hooks and before the first scene: the moment to replace a service.</summary>
    public Action? Prepare { get; init; }
}
