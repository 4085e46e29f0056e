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

    public LogFile(string path, IHost host)
        : this(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0), host)
    {
    }

    public void Write(LogEntry entry)
    {
        var text = LogText.Format(host.Now, entry.Level, entry.Message);
        lock (file)
        {
            if (_isClosed)
                return;
            var dropped = _droppedLines > 0
                ? LogText.Format(host.Now, LogLevel.Warn, $"Lines dropped while the log could not be written: {_droppedLines}.")
                : "";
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

    public void Dispose()
    {
        lock (file)
        {
            _isClosed = true;
            file.Dispose();
        }
    }

    private bool TryWrite(byte[] bytes)
    {
        try
        {
            // A write that failed may have left part of a line behind.
            if (file.Length > _end)
                file.SetLength(_end);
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
}
