using System.Collections.Concurrent;
using System.Text.Json;

namespace BlueLine.Platform.Storage;

/// <summary>
/// A file of the data folder with one JSON object to a line, to which any thread may add. When it is full it becomes the
/// ".old" file, in place of the previous one; where a link stands in its place, both are kept where it leads. Anything but
/// a regular file in the place of either leaves it unkept for the run. It holds none of the player's progress, so its
/// failures are only logged: once when they begin, and once when they end.
/// </summary>
internal sealed class Journal
{
    private const long SizeLimit = 1 << 20;

    // While the disk refuses, the waiting entries must not fill the memory.
    private const int WaitingLimit = 10_000;

    private readonly ConcurrentQueue<object> _waiting = [];
    private readonly string _name;
    private readonly string _path;
    private readonly bool _isKept;
    private int _droppedEntries;
    private bool _isFailing;

    public Journal(string name)
    {
        (_name, _path) = (name, Path.Combine(App.DataFolder, name));
        if ((DataFile.Obstacle(_path) ?? DataFile.Obstacle(Old(DataFile.Target(_path)))) is { } obstacle)
        {
            EngineLog.Warning($"{name} cannot be opened, so this run's entries are not kept: {obstacle}");
            return;
        }

        _isKept = true;
        Action write = WriteWaiting;
        BackgroundFiles.AddQuiet(() => _waiting.IsEmpty ? null : write);
    }

    /// <param name="entry">It is serialised later, on another thread, so it must not change.</param>
    public void Add(object entry)
    {
        if (!_isKept)
            return;
        if (_waiting.Count < WaitingLimit)
            _waiting.Enqueue(entry);
        else
            Interlocked.Increment(ref _droppedEntries);
    }

    private void WriteWaiting()
    {
        try
        {
            WriteAll();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                EngineLog.Warning($"{_name} cannot be written, and is tried again until it can be: {error.Message}");
            _isFailing = true;
            throw;
        }

        if (_isFailing)
            EngineLog.Info($"{_name} is written again. Entries dropped meanwhile: {Interlocked.Exchange(ref _droppedEntries, 0)}.");
        _isFailing = false;
    }

    // An entry leaves the queue only once it is on the disk, so that a failed write loses none. Each round writes one at the
    // least, since the file had room when it was opened.
    private void WriteAll()
    {
        while (_waiting.TryPeek(out var entry))
        {
            DataFile.Require(_path);
            using var file = OpenWithRoom(_path);
            MoveToFreshLine(file);
            do
            {
                file.Write([.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n']);
                _waiting.TryDequeue(out _);
            }
            while (file.Position < SizeLimit && _waiting.TryPeek(out entry));
        }
    }

    // The file is measured once it is open, since what stands in its place may be a link to it.
    private static FileStream OpenWithRoom(string path)
    {
        var file = Open(path);
        if (file.Length < SizeLimit)
            return file;
        file.Dispose();
        var target = DataFile.Target(path);
        File.Move(target, Old(target), overwrite: true);
        return Open(path);
    }

    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    private static string Old(string path) => path + ".old";

    // A line that a crash or a failed write cut short must not spoil the next one.
    private static void MoveToFreshLine(FileStream file)
    {
        file.Position = Math.Max(0, file.Length - 1);
        if (file.ReadByte() is not (-1 or '\n'))
            file.WriteByte((byte)'\n');
    }
}
