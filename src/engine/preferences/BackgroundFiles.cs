namespace BlueLine.Engine.Preferences;

/// <summary>The files that are kept up to date off the main thread, and brought fully up to date on pause and on quit.</summary>
public static class BackgroundFiles
{
    private static readonly List<BackgroundWriter> s_writers = [];

    // The files of the player's progress, whose failures are told.
    private static readonly List<BackgroundWriter> s_progress = [];

    /// <summary>
    /// Raised on the main thread when the writes of a file of the player's progress begin to fail while those of every
    /// other such file succeed. They are tried again all the same, and on a full disk, where the files fail one after
    /// another, this is raised once.
    /// </summary>
    public static event Action? Failing;

    /// <summary>Takes on a file of the player's progress for the rest of the run. Each of its failed writes is logged.</summary>
    /// <param name="takeWrite">
    /// Asked after each frame. It answers null if nothing has changed, or else work for another thread that brings the file
    /// wholly up to date. That work may be tried again, or dropped in favour of newer work.
    /// </param>
    public static void Add(string fileName, Func<Action?> takeWrite)
    {
        var writer = new BackgroundWriter(
            takeWrite,
            failed: error => EngineLog.Error($"{fileName} could not be written, and will be tried again: {error.Message}"),
            startedFailing: TellIfFirst);
        s_writers.Add(writer);
        s_progress.Add(writer);
    }

    /// <summary>
    /// Takes on a file that holds none of the player's progress, such as a journal, for the rest of the run. Its work is
    /// tried again as that of the others is, but tells of its own failures, and never raises <see cref="Failing"/>.
    /// </summary>
    /// <inheritdoc cref="Add" path="/param[@name='takeWrite']"/>
    public static void AddQuiet(Func<Action?> takeWrite) =>
        s_writers.Add(new BackgroundWriter(takeWrite, failed: static _ => { }, startedFailing: static () => { }));

    internal static void Update() => s_writers.ForEach(static writer => writer.Update());

    internal static void Flush() => s_writers.ForEach(static writer => writer.Flush());

    internal static void Close()
    {
        Flush();
        s_writers.Clear();
        s_progress.Clear();
    }

    private static void TellIfFirst()
    {
        if (s_progress.Count(static writer => writer.IsFailing) == 1)
            EngineLog.Guard(Failing);
    }

    [OnApplicationLoad]
    private static void Reset() => Failing = null;
}
