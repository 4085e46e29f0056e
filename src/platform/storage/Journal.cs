using System.Collections.Concurrent;
using System.Text.Json;

namespace BlueLine.Platform.Storage;

/// <summary>
/// A file of the data folder with one JSON object to a line, to which any thread may add. When it is full it becomes the
/// ".old" file, in place of the previous one. A folder in the place of either leaves it unkept for the run.
/// </summary>
internal sealed class Journal
{
    private const long SizeLimit = 1 << 20;

    // While the disk refuses, the waiting entries must not fill the memory.
    private const int WaitingLimit = 10_000;

    private readonly ConcurrentQueue<object> _waiting = [];
    private readonly string _path;
    private readonly bool _isKept;

    public Journal(string name)
    {
        _path = Path.Combine(App.DataFolder, name);
        if (new[] { _path, _path + ".old" }.FirstOrDefault(Directory.Exists) is { } folder)
        {
            var obstacle = Path.GetFileName(folder);
            EngineLog.Warning($"{name} cannot be opened, so this run's entries are not kept: {obstacle} is a folder.");
            return;
        }

        _isKept = true;
        Action write = WriteWaiting;
        BackgroundFiles.Add(name, () => _waiting.IsEmpty ? null : write);
    }

    /// <param name="entry">It is serialised later, on another thread, so it must not change.</param>
    public void Add(object entry)
    {
        if (_isKept && _waiting.Count < WaitingLimit)
            _waiting.Enqueue(entry);
    }

    private void WriteWaiting()
    {
        while (!_waiting.IsEmpty)
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= SizeLimit })
                File.Move(_path, _path + ".old", overwrite: true);

            using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            MoveToFreshLine(file);
            while (file.Position < SizeLimit && _waiting.TryDequeue(out var entry))
                file.Write([.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n']);
        }
    }

    // A line that a crash cut short must not spoil the next one.
    private static void MoveToFreshLine(FileStream file)
    {
        file.Position = Math.Max(0, file.Length - 1);
        if (file.ReadByte() is not (-1 or '\n'))
            file.WriteByte((byte)'\n');
    }
}
