using System.Text;

namespace BlueLine.Engine.Logging;

/// <summary>Writes the log of this run to a file.</summary>
internal sealed class LogFile(Stream file, IHost host) : IDisposable
{
    // A fault that recurs in every frame must not fill the disk.
    private const long SizeLimit = 16 << 20;

    // The room kept for the notice of the full log.
    private const int NoticeRoom = 512;

    private bool _isClosed;

    public LogFile(string path, IHost host)
        : this(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0), host)
    {
    }

    public void Write(LogEntry entry)
    {
        var bytes = Encoding.UTF8.GetBytes(LogText.Format(host.Now, entry.Level, entry.Message));
        lock (file)
        {
            if (_isClosed)
                return;
            if (file.Position + bytes.Length + NoticeRoom > SizeLimit)
            {
                _isClosed = true;
                bytes = Encoding.UTF8.GetBytes(
                    LogText.Format(host.Now, LogLevel.Warn, "The log is full, so the rest of this run is not logged."));
            }

            try
            {
                file.Write(bytes);
                file.Flush();
            }
            catch (IOException)
            {
                // There is nowhere left to report that the log cannot be written.
                _isClosed = true;
            }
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
}
