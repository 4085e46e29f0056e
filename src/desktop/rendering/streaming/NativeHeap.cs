using System.Runtime.InteropServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// The C library keeps what native code frees for later use. Building and dropping a station's meshes leaves tens of megabytes
/// of it, which are handed back to the system.
/// </summary>
internal static partial class NativeHeap
{
    // Meshes come and go in bursts, and trimming walks the whole heap: so it waits for a quiet moment of this many milliseconds.
    private const int QuietMilliseconds = 500;

    // By default each thread that allocates while others do is given a heap of its own, up to eight for each core, and what
    // one thread frees the next thread to build a mesh may not find: the process grew with every ride. Two heaps do not.
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;

    private static readonly Timer s_trimmer = new(_ => malloc_trim(0));

    /// <summary>Keeps the threads to a few heaps. It is for the start, before most threads have allocated.</summary>
    public static void Share()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MostHeapsOption, MostHeaps);
    }

    /// <summary>Hands back what has been freed, on another thread, once nothing more has been for a moment. For any thread.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            s_trimmer.Change(QuietMilliseconds, Timeout.Infinite);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
