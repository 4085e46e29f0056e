using System.Text.Json;

namespace BlueLine.Engine.Preferences;

/// <summary>
/// A file that is always whole. It is replaced atomically with its previous version kept as a backup, and a damaged one
/// is set aside, never overwritten. A link in its place is followed, and stays: the file is kept where it leads, and its
/// backup and temporary file beside it.
/// </summary>
public sealed class SafeFile(string path)
{
    /// <summary>Far above anything the game writes: a larger file is damage.</summary>
    public const int SizeLimit = 8 << 20;

    public string Name => Path.GetFileName(path);

    /// <summary>The parsed file, or else its parsed backup, or else null.</summary>
    /// <param name="parse">Answers damage with null, a <see cref="JsonException"/> or a <see cref="FormatException"/>.</param>
    /// <exception cref="IOException">
    /// Something other than a regular file, such as a folder or a link that leads nowhere, stands in the place of the file,
    /// of its backup or of its temporary file, which every write makes and replaces.
    /// </exception>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        DataFile.Require(path);
        var file = DataFile.Target(path);
        DataFile.Require(Backup(file), Temporary(file));
        return Read(file, parse) ?? Read(Backup(file), parse);
    }

    /// <summary>A write that fails, as on a full disk, leaves the file as it was.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        var file = DataFile.Target(path);
        var temporary = Temporary(file);

        // Whatever stands there is never opened: a pipe would hold the write up, and a link would take it elsewhere.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file))
            File.Replace(temporary, file, Backup(file));
        else
            File.Move(temporary, file);
    }

    private static string Backup(string file) => file + ".bak";

    // What a failure leaves of this is never read, and the next write starts it afresh.
    private static string Temporary(string file) => file + ".tmp";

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
