namespace BlueLine.Engine.Hosting;

/// <summary>The folder of everything that is kept between runs, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly LogFile _log;

    private DataFolder(string path, FileStream folderLock, LogFile log)
    {
        (_lock, _log) = (folderLock, log);
        EngineLog.Written += _log.Write;
        TakesNewFiles(path);

        var file = new SafeFile(Path.Combine(path, "prefs.json"));
        Prefs.Load(file.Read(PrefsFormat.Parse) ?? []);
        BackgroundFiles.Add(file.Name, () => Prefs.TakeChanges() is { } values ? Writing(file, values) : null);
    }

    /// <summary>
    /// The refusal of a folder that cannot be used, or of a launch that failed while reading it, is written to its log,
    /// where the log can be written.
    /// </summary>
    public static DataFolder Open(string path, IHost host)
    {
        FileStream? folderLock = null;
        LogFile? log = null;
        try
        {
            Make(path);
            folderLock = Lock(path);
            log = LogFile.Open(Path.Combine(path, "game.log"), host);
            return new DataFolder(path, folderLock, log);
        }
        catch (Exception error)
        {
            // The reason comes before the path, which a message box may not be able to draw.
            LaunchException? refusal = error switch
            {
                LaunchException known => known,
                IOException or UnauthorizedAccessException or ArgumentException =>
                    new($"The data folder cannot be used: {error.Message} ({path})", error),
                _ => null,
            };
            var isFault = refusal is null;
            refusal ??= LaunchException.Fault(error);
            if (log is not null)
            {
                EngineLog.Written -= log.Write;
                if (isFault)
                    log.Write(new LogEntry(LogLevel.Error, error.ToString(), error));
                log.Write(new LogEntry(LogLevel.Error, refusal.Message));
                log.Dispose();
            }
            folderLock?.Dispose();
            throw refusal;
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

    // A link in the folder's place may lead where it is yet to be made, but not into a folder that is not there, as on a disk
    // that is not mounted: the folder there would hide the disk's.
    private static void Make(string folder)
    {
        if (DataFile.BrokenLink(folder) is { } link)
            throw new IOException($"It is {link}.");
        Directory.CreateDirectory(DataFile.Target(folder));
    }

    // The system drops the lock with the process, so a crash leaves nothing to clean up. Nothing is written to the file,
    // so one that its owner made read-only serves as well.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        DataFile.Require(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException($"The game is already running with this data folder: {folder}", error);
        }
    }

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;

    // Files that are there already may still be written in a folder that takes no new one, but every save makes one.
    private static void TakesNewFiles(string folder)
    {
        var probe = Path.Combine(folder, "game.probe");
        DataFile.Require(probe);
        try
        {
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnauthorizedAccessException("No new file can be made in it.", error);
        }
    }
}
