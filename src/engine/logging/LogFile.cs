using System.Globalization;

namespace BlueLine.Engine.Logging;

/// <summary>Writes the log of this run to a file, each line starting with the time and the level.</summary>
internal sealed class LogFile(string path, IHost host) : IDisposable
{
    // A fault that recurs in every frame must not fill the disk.
    private const long SizeLimit = 16 << 20;

    private readonly StreamWriter _writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0));
    private bool _isClosed;

    public void Write(LogEntry entry)
    {
        var time = host.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var level = entry.Level.ToString().ToUpperInvariant();
        lock (_writer)
        {
            if (_isClosed || _writer.BaseStream.Position > SizeLimit)
                return;
            try
            {
                foreach (var line in entry.Message.Split('\n'))
                    _writer.WriteLine($"{time} {level} {line}");
                _writer.Flush();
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
        lock (_writer)
        {
            _isClosed = true;
            _writer.BaseStream.Dispose();
        }
    }
}
