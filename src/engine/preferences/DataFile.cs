using Mono.Unix.Native;

namespace BlueLine.Engine.Preferences;

/// <summary>
/// Reads a file of the data folder, where anything may stand in a file's place: opening a pipe waits for a writer that may
/// never come, and a device may never end.
/// </summary>
public static class DataFile
{
    private const string Circle = "The links lead round in a circle.";

    /// <summary>What stands in the place of files that can be read and replaced, looked at without opening them.</summary>
    /// <returns>
    /// Null where each place holds nothing, or a regular file (a link to one, or into a folder where it is yet to be made, is
    /// fine); otherwise the sentence that says what is in the first place that does not, such as a link that leads nowhere.
    /// </returns>
    public static string? Obstacle(params IEnumerable<string> paths) =>
        paths.Select(ObstacleAt).FirstOrDefault(obstacle => obstacle is not null);

    /// <exception cref="IOException">Something other than a regular file stands in one of the places.</exception>
    public static void Require(params IEnumerable<string> paths)
    {
        if (Obstacle(paths) is { } obstacle)
            throw new IOException(obstacle);
    }

    /// <summary>
    /// Where the file in a place is kept: where the link in that place finally leads, followed as the system follows it, or
    /// else the place itself. The file is replaced there, so that the link stays.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The links cannot be read for want of rights.</exception>
    public static string Target(string path) =>
        LinkPath.Text(path) is null ? path : LinkPath.Real(path) ?? throw new IOException(Circle);

    /// <summary>
    /// What the link in a place is, where it cannot take the file: it leads into a folder that is not there (the file may
    /// be on a disk that is not mounted, and come back with it), round in a circle, or where it cannot be followed. A link
    /// into a folder that is there leads to the file's place, whether or not the file is there yet.
    /// </summary>
    /// <returns>Null where no such link is there; otherwise words that begin with "a link to" and name where it leads.</returns>
    public static string? BrokenLink(string path)
    {
        // Where the system reaches a file through the link, it leads there, whatever its text says: Linux's links in /proc
        // lead to what a process holds open.
        if (LinkPath.Text(path) is not { } text || OperatingSystem.IsLinux() && Syscall.stat(path, out _) == 0)
            return null;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var leads = Path.GetFullPath(text, LinkPath.Real(folder) ?? folder);
        try
        {
            return LinkPath.Real(path) switch
            {
                null => $"a link to {leads}, from which the links lead round in a circle",
                var end when !Directory.Exists(Path.GetDirectoryName(end)) => $"a link to {end}, in a folder that is not there",
                _ => null,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"a link to {leads} that cannot be followed: {error.Message.TrimEnd('.')}";
        }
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

    private static string? ObstacleAt(string path)
    {
        var name = Path.GetFileName(path);
        if (Directory.Exists(path))
            return $"{name} is a folder.";
        if (BrokenLink(path) is { } link)
            return $"{name} is {link}.";
        if (OperatingSystem.IsWindows() || Syscall.stat(path, out var status) != 0)
            return null;
        return (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFREG ? null : $"{name} is not a regular file.";
    }
}
