namespace BlueLine.Desktop.Rendering;

/// <summary>Arrays that are filled afresh for every view, and kept so that a frame allocates nothing.</summary>
internal static class Scratch
{
    /// <summary>Enough for the busiest platform, since growing makes a frame stutter.</summary>
    public const int UsualRoom = 1 << 17;

    /// <summary>The content is lost if the array has to grow.</summary>
    public static void MakeRoom<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = GC.AllocateUninitializedArray<T>(2 * length);
    }
}
