namespace BlueLine.Engine.Preferences;

/// <summary>
/// Follows the links in a path as the system does when it opens it: each link's text is read from the real folder in which
/// the link stands, so that a ".." in it leaves that folder, and not the one spelt before the link. Only the links are
/// read, never what they lead to, so this is the same on every system.
/// </summary>
internal static class LinkPath
{
    // As many links as the system follows in one path; past them it takes the links for a circle.
    private const int Limit = 40;

    /// <summary>The path with every link in it followed.</summary>
    /// <returns>
    /// The path in real folders only, without "." or "..", ending where the last link leads, whether or not anything is
    /// there; past a part that is not there, the rest is only joined on. Null where the links lead round in a circle.
    /// </returns>
    /// <exception cref="UnauthorizedAccessException">A link in it cannot be read for want of rights.</exception>
    /// <exception cref="IOException">A link in it cannot be read.</exception>
    public static string? Real(string path)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        var parts = new Stack<string>();
        Push(parts, full[real.Length..]);
        var links = 0;
        while (parts.TryPop(out var part))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Join(real, part);
            if (Text(next) is not { } text)
            {
                real = next;
                continue;
            }
            if (++links > Limit)
                return null;
            if (Path.GetPathRoot(text) is { Length: > 0 } root)
                (real, text) = (root, text[root.Length..]);
            Push(parts, text);
        }
        return real;
    }

    /// <summary>The text of the link in a place, or null where no link is there.</summary>
    /// <exception cref="UnauthorizedAccessException">The place cannot be looked at for want of rights.</exception>
    /// <exception cref="IOException">The place cannot be looked at.</exception>
    public static string? Text(string path) =>
        // The link itself is looked at, and a place that is not there has no attributes (-1).
        new FileInfo(path) is { Attributes: var attributes } place && attributes != (FileAttributes)(-1)
            && attributes.HasFlag(FileAttributes.ReparsePoint)
            ? place.LinkTarget
            : null;

    private static void Push(Stack<string> parts, string path)
    {
        var each = path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        for (var index = each.Length - 1; index >= 0; index--)
            parts.Push(each[index]);
    }
}
