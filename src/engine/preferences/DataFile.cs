using Mono.Unix.Native;

namespace BlueLine.Engine.Preferences;

/// <summary>
/// Reads a file of the data folder, where anything may stand in a file's place: opening a pipe waits for a writer that may
/// never come, and a device may never end.
/// </summary>
public static class DataFile
{
    /// <summary>What stands in the place of a file that can be read and replaced, without opening it.</summary>
    /// <returns>Null where there is nothing, or a regular file (a link to one is fine); otherwise the sentence that says what is there.</returns>
    public static string? Obstacle(string path)
    {
        var name = Path.GetFileName(path);
        if (Directory.Exists(path))
            return $"{name} is a folder.";
        if (OperatingSystem.IsWindows() || Syscall.stat(path, out var status) != 0)
            return null;
        return (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFREG ? null : $"{name} is not a regular file.";
    }

    /// <exception cref="IOException">One of them is not a regular file, as <see cref="Obstacle"/> tells.</exception>
    public static void Require(params IEnumerable<string> paths)
    {
        if (paths.Select(Obstacle).FirstOrDefault(obstacle => obstacle is not null) is { } obstacle)
            throw new IOException(obstacle);
    }

    /// <summary>Reads a regular file whole, unless it is larger than the limit.</summary>
    /// <exception cref="IOException">It is not a regular file.</exception>
    /// <exception cref="FormatException">It is larger than the limit.</exception>
    public static byte[] Read(string path, int limit)
    {
        Require(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (file.Length > limit)
            throw new FormatException($"It is larger than {limit >> 20} MiB.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
