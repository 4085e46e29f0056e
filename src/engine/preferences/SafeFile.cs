using System.Text.Json;

namespace BlueLine.Engine.Preferences;

/// <summary>
/// A file that is always whole. It is replaced atomically with its previous version kept as a backup, and a damaged one
/// is set aside, never overwritten.
/// </summary>
public sealed class SafeFile(string path)
{
    /// <summary>Far above anything the game writes: a larger file is damage.</summary>
    public const int SizeLimit = 8 << 20;

    private readonly string _backup = path + ".bak";

    // What a failure leaves of this is never read, and the next write starts it afresh.
    private readonly string _temporary = path + ".tmp";

    public string Name => Path.GetFileName(path);

    /// <summary>The parsed file, or else its parsed backup, or else null.</summary>
    /// <param name="parse">Answers damage with null, a <see cref="JsonException"/> or a <see cref="FormatException"/>.</param>
    /// <exception cref="IOException">
    /// Something other than a regular file, such as a folder, stands in the place of the file, of its backup or of its
    /// temporary file, which every write makes and replaces.
    /// </exception>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        DataFile.Require(path, _backup, _temporary);
        return Read(path, parse) ?? Read(_backup, parse);
    }

    /// <summary>A write that fails, as on a full disk, leaves the file as it was.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        // Whatever stands there is never opened: a pipe would hold the write up, and a link would take it elsewhere.
        File.Delete(_temporary);
        using (var stream = new FileStream(_temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(_temporary, path, _backup);
        else
            File.Move(_temporary, path);
    }

    private static T? Read<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return parse(DataFile.Read(file, SizeLimit)) ?? throw new FormatException("It holds nothing.");
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            var aside = Enumerable.InfiniteSequence(1, 1)
                .Select(number => number == 1 ? $"{file}.damaged" : $"{file}.damaged.{number}")
                .First(candidate => !Path.Exists(candidate));
            File.Move(file, aside);
            EngineLog.Warning(
                $"{Path.GetFileName(file)} cannot be read, and is kept as {Path.GetFileName(aside)}: {FileDamage.Where(error)}");
            return null;
        }
    }
}
