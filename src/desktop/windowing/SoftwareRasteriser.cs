using System.Globalization;
using System.Runtime.InteropServices;

namespace BlueLine.Desktop.Windowing;

/// <summary>
/// The software renderer, llvmpipe, shares out every frame among as many threads as there are cores, and the frame is done only when
/// the last of them is. The game's thread is busy all the while, and all through the first ride the runtime recompiles the
/// hot code on a thread of its own. Whichever core they take, the renderer's thread there waits for it, often for a whole
/// turn of the system's scheduler, and so does the frame: the first station came into view 2 to 4 ms late.
/// </summary>
internal static partial class SoftwareRasteriser
{
    private const string ThreadsVariable = "LP_NUM_THREADS";

    // One for the game's thread and one for the runtime's compiler: with only one core to spare the frames still waited.
    private const int CoresLeft = 2;

    // On fewer cores the renderer's threads are what every frame waits for: two fewer of them made the platform's frame 8%
    // slower on eight cores and 27% on four, while on fifteen they made no difference.
    private const int FewestCores = 9;

    /// <summary>Leaves the game two cores, where there are many. It must come before the first window opens.</summary>
    /// <remarks>The player's own choice, in the environment, stands. Other drivers do not read this.</remarks>
    public static void LeaveCores()
    {
        var cores = Environment.ProcessorCount;
        if (OperatingSystem.IsLinux() && cores >= FewestCores)
            setenv(ThreadsVariable, (cores - CoresLeft).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    // The runtime's own copy of the environment is not what a native library reads.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
