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

    private static readonly Timer s_trimmer = new(_ => malloc_trim(0));

    /// <summary>Hands back what has been freed, on another thread, once nothing more has been for a moment. For any thread.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            s_trimmer.Change(QuietMilliseconds, Timeout.Infinite);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
