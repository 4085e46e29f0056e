namespace BlueLine.Engine.Preferences;

/// <summary>The files that are kept up to date off the main thread, and brought fully up to date on pause and on quit.</summary>
public static class BackgroundFiles
{
    private static readonly List<BackgroundWriter> s_writers = [];

    /// <summary>
    /// Raised on the main thread when a file's writes begin to fail while those of every other file succeed. They are tried
    /// again all the same, and on a full disk, where the files fail one after another, this is raised once.
    /// </summary>
    public static event Action? Failing;

    /// <summary>Takes on a file for the rest of the run.</summary>
    /// <param name="takeWrite">
    /// Asked after each frame. It answers null if nothing has changed, or else work for another thread that brings the file
    /// wholly up to date. That work may be tried again, or dropped in favour of newer work.
    /// </param>
    public static void Add(string fileName, Func<Action?> takeWrite) =>
        s_writers.Add(new BackgroundWriter(fileName, takeWrite, startedFailing: TellIfFirst));

    internal static void Update() => s_writers.ForEach(static writer => writer.Update());

    internal static void Flush() => s_writers.ForEach(static writer => writer.Flush());

    internal static void Close()
    {
        Flush();
        s_writers.Clear();
    }

    private static void TellIfFirst()
    {
        if (s_writers.Count(static writer => writer.IsFailing) == 1)
            EngineLog.Guard(Failing);
    }

    [OnApplicationLoad]
    private static void Reset() => Failing = null;
}
