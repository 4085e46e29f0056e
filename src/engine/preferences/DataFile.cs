using Mono.Unix.Native;

namespace BlueLine.Engine.Preferences;

/// <summary>
/// Reads a file of the data folder, where anything may stand in a file's place: opening a pipe waits for a writer that may
/// never come, and a device may never end.
/// </summary>
public static class DataFile
{
    /// <summary>What stands in the place of files that can be read and replaced, looked at without opening them.</summary>
    /// <returns>
    /// Null where each place holds nothing, or a regular file (a link to one is fine); otherwise the sentence that says what
    /// is in the first place that does not, such as a link that leads nowhere.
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
    /// Where the file in a place is kept: where the link in that place finally leads, or else the place itself. The file is
    /// replaced there, so that the link stays.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle.</exception>
    public static string Target(string path) =>
        new FileInfo(path) is { LinkTarget: not null } link ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName : path;

    /// <summary>
    /// Where the link in a place leads, if nothing is there: the file may be on a disk that is not mounted, and come back
    /// with it.
    /// </summary>
    public static string? LostTarget(string path) =>
        !OperatingSystem.IsWindows() && Syscall.stat(path, out _) != 0 && new FileInfo(path).LinkTarget is { } target
            ? Path.GetFullPath(target, Path.GetDirectoryName(path)!)
            : null;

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
        if (LostTarget(path) is { } target)
            return $"{name} is a link to {target}, where there is no file.";
        if (OperatingSystem.IsWindows() || Syscall.stat(path, out var status) != 0)
            return null;
        return (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFREG ? null : $"{name} is not a regular file.";
    }
}
