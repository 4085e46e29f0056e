namespace BlueLine.Engine.Hosting;

public sealed record LaunchOptions(string DataFolder, int Seed)
{
    /// <summary>Made full at once, so that the places of its files, and where a link in them leads, follow from it alone.</summary>
    public string DataFolder { get; init; } = Path.GetFullPath(DataFolder);

    /// <summary>Sees every log entry of the run.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>Runs after the application-load hooks and before the first scene: the moment to replace a service.</summary>
    public Action? Prepare { get; init; }
}
