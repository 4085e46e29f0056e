using System.Buffers.Binary;

namespace BlueLine.Engine.Audio;

/// <summary>What a sound file says about itself. Setting up a decoder to ask would take a good part of a frame.</summary>
internal static class OggFile
{
    private const int LongestPage = 65_307;
    private const int SampleRateInFile = 40;
    private const int SamplesSoFarInPage = 6;

    /// <exception cref="InvalidDataException">It is not an Ogg file.</exception>
    public static float SecondsIn(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> bytes = stackalloc byte[LongestPage];
        RandomAccess.Read(file, bytes[..sizeof(int)], SampleRateInFile);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes);

        var tail = bytes[..RandomAccess.Read(file, bytes, Math.Max(0, RandomAccess.GetLength(file) - LongestPage))];
        return tail.LastIndexOf("OggS"u8) is >= 0 and var lastPage && sampleRate > 0
            ? (float)BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + SamplesSoFarInPage)..]) / sampleRate
            : throw new InvalidDataException($"{path} is not an Ogg file.");
    }
}
