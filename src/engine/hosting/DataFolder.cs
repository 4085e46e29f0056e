namespace BlueLine.Engine.Hosting;

/// <summary>The folder of everything that is kept between runs, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly LogFile _log;

    private DataFolder(string path, IHost host)
    {
        Directory.CreateDirectory(path);
        _lock = Lock(path);
        _log = new LogFile(Path.Combine(path, "game.log"), host);
        EngineLog.Written += _log.Write;

        var file = new SafeFile(Path.Combine(path, "prefs.json"));
        Prefs.Load(file.Read(PrefsFormat.Parse) ?? []);
        BackgroundFiles.Add(file.Name, () => Prefs.TakeChanges() is { } values ? Writing(file, values) : null);
    }

    public static DataFolder Open(string path, IHost host)
    {
        try
        {
            return new DataFolder(path, host);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be used: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        BackgroundFiles.Close();
        _log.Dispose();
        _lock.Dispose();
    }

    private static Action Writing(SafeFile file, KeyValuePair<string, object>[] values) =>
        () => file.Write(PrefsFormat.Format(values));

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException($"The game is already running with the data folder {folder}.", error);
        }
    }

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;
}
