using System.Text.Json;

namespace BlueLine.Platform.Storage;

/// <summary>A service's state, as a JSON file of the data folder. A damaged one gives way to its backup, if any.</summary>
internal sealed class StoredDocument<T> where T : class, new()
{
    private static readonly JsonSerializerOptions s_format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    private readonly SafeFile _file;
    private bool _hasChanged;

    /// <param name="isSound">Finds the damage that still parses.</param>
    public StoredDocument(string name, Func<T, bool> isSound)
    {
        _file = new SafeFile(Path.Combine(App.DataFolder, name));
        try
        {
            Content = _file.Read(bytes => Parse(bytes, isSound)) ?? Content;
            BackgroundFiles.Add(name, TakeWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{name} cannot be opened, so this run's changes are not kept: {error.Message}");
        }
    }

    public T Content { get; } = new();

    /// <summary>The content, for a change that is to reach the disk.</summary>
    public T Edit()
    {
        _hasChanged = true;
        return Content;
    }

    /// <summary>Writes a throwaway content into memory once, so that the first real write has nothing left to compile.</summary>
    public static void Rehearse(T sample) => JsonSerializer.SerializeToUtf8Bytes(sample, s_format);

    private static T Parse(byte[] bytes, Func<T, bool> isSound) =>
        JsonSerializer.Deserialize<T>(bytes, s_format) is { } content && isSound(content)
            ? content
            : throw new FormatException("Its content makes no sense.");

    private Action? TakeWrite() => _hasChanged ? Snapshot() : null;

    private Action Snapshot()
    {
        _hasChanged = false;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(Content, s_format);
        return () => _file.Write(bytes);
    }
}
