using Mono.Unix.Native;

namespace BlueLine.Tests.Engine;

/// <summary>Something other than a regular file, where a file of the data folder belongs.</summary>
public enum Obstacle
{
    Folder,

    /// <summary>Opening it waits for the other end.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Device,

    /// <summary>A link to a file in a folder that is not there, as on a disk that is not mounted.</summary>
    Nowhere,
}

public static class Obstacles
{
    /// <summary>Puts it in the place of the file, if there is one.</summary>
    public static void Put(this Obstacle obstacle, string path)
    {
        File.Delete(path);
        switch (obstacle)
        {
            case Obstacle.Folder:
                Directory.CreateDirectory(path);
                break;
            case Obstacle.Pipe:
                Assert.Equal(0, Syscall.mkfifo(path, FilePermissions.DEFFILEMODE));
                break;
            case Obstacle.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Obstacle.Nowhere:
                File.CreateSymbolicLink(path, Lost(Path.GetFileName(path)));
                break;
        }
    }

    /// <summary>
    /// Runs what would wait for ever, were the game to open a pipe (which waits for its other end) or to go round a loop
    /// that never ends, so that it fails the test instead. It runs on a thread of the pool, which a game launched in it
    /// takes for its main thread, so the game must be played and quit in it too.
    /// </summary>
    /// <exception cref="TimeoutException">It is still running after half a minute.</exception>
    public static async Task<T> WithinTime<T>(Func<T> work)
    {
        var limit = TimeSpan.FromSeconds(30);
        var running = Task.Run(work);
        try
        {
            return await running.WaitAsync(limit);
        }
        catch (TimeoutException) when (!running.IsCompleted)
        {
            throw new TimeoutException($"It still runs after {limit.TotalSeconds} s, as if held by a pipe or an endless loop.");
        }
    }

    /// <summary>What the game says of it.</summary>
    public static string Reason(this Obstacle obstacle, string file) => obstacle switch
    {
        Obstacle.Folder => $"{file} is a folder.",
        Obstacle.Nowhere => $"{file} is a link to {Lost(file)}, in a folder that is not there.",
        _ => $"{file} is not a regular file.",
    };

    private static string Lost(string file) => $"/unmounted/{file}";
}
