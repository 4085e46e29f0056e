using System.Text;

namespace BlueLine.Engine.Logging;

/// <summary>
/// Writes the log of this run to a file. While the disk refuses, as when it is full, lines are dropped, and the first line
/// that can be written again is preceded by their count.
/// </summary>
internal sealed class LogFile(Stream file, IHost host) : IDisposable
{
    // A fault that recurs in every frame must not fill the disk.
    private const long SizeLimit = 16 << 20;

    // The room kept for the notices of dropped lines and of the full log.
    private const int NoticeRoom = 512;

    // Where the last whole line ends.
    private long _end;
    private int _droppedLines;
    private bool _isClosed;

    /// <summary>
    /// Begins the log anew, in place of the last run's, where a link in its place leads if it does. A link that leads into a
    /// folder that is not there, round in a circle or where it cannot be followed is replaced by the log, which says so.
    /// </summary>
    /// <exception cref="IOException">Something other than a regular file stands in its place, or it cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be written, nor removed to be made anew.</exception>
    public static LogFile Open(string path, IHost host)
    {
        var broken = DataFile.BrokenLink(path);
        if (broken is not null)
            File.Delete(path);
        var log = new LogFile(OpenAnew(path), host);
        if (broken is not null)
            log.Write(new LogEntry(LogLevel.Warn, $"{Path.GetFileName(path)} was {broken}, so the log is made in its place."));
        return log;
    }

    public void Write(LogEntry entry)
    {
        var text = LogText.Format(host.Now, entry.Level, entry.Message);
        lock (file)
        {
            if (_isClosed)
                return;
            var dropped = _droppedLines > 0 ? DroppedNotice() : "";
            var bytes = Encoding.UTF8.GetBytes(dropped + text);
            if (_end + bytes.Length + NoticeRoom > SizeLimit)
            {
                _isClosed = true;
                bytes = Encoding.UTF8.GetBytes(
                    dropped + LogText.Format(host.Now, LogLevel.Warn, "The log is full, so the rest of this run is not logged."));
            }

            if (TryWrite(bytes))
                _droppedLines = 0;
            else
                _droppedLines += text.Count(character => character == '\n');
        }
    }

    /// <summary>
    /// Where the disk allows, the log is left as its next write would leave it: in whole lines, with the count of those
    /// dropped.
    /// </summary>
    public void Dispose()
    {
        lock (file)
        {
            if (!_isClosed && _droppedLines > 0 && !TryWrite(Encoding.UTF8.GetBytes(DroppedNotice())))
                TryCut();
            _isClosed = true;
            file.Dispose();
        }
    }

    private static FileStream OpenAnew(string path)
    {
        DataFile.Require(path);
        try
        {
            return Create(path);
        }
        catch (UnauthorizedAccessException)
        {
            // A file that its owner made read-only, as the game remakes the save. The folder may allow no more. Windows
            // removes no read-only file.
            if (OperatingSystem.IsWindows())
                File.SetAttributes(path, FileAttributes.Normal);
            File.Delete(path);
            return Create(path);
        }
    }

    private static FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);

    private string DroppedNotice() =>
        LogText.Format(host.Now, LogLevel.Warn, $"Lines dropped while the log could not be written: {_droppedLines}.");

    private bool TryWrite(byte[] bytes)
    {
        try
        {
            // A write that failed may have left part of a line behind.
            Cut();
            file.Position = _end;
            file.Write(bytes);
            file.Flush();
            _end += bytes.Length;
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void TryCut()
    {
        try
        {
            Cut();
        }
        catch (IOException)
        {
            // The half line stays, as after a crash.
        }
    }

    private void Cut()
    {
        if (file.Length > _end)
            file.SetLength(_end);
    }
}
