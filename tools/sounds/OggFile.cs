/*
 * Encodes channels by piping an in-memory wave file through oggenc, which must be installed.
 */
using NWaves.Audio;

namespace BlueLine.Sounds;

internal static class OggFile
{
    public static void Write(string path, Sound[] channels)
    {
        // The bounds are exclusive, and the negated pattern also rejects NaN.
        if (channels.Any(channel => channel.Peak is not (> 0 and < 1)))
        {
            throw new InvalidDataException($"{path} would be silent or clip.");
        }

        var wave = new WaveFile([.. channels.Select(channel => channel.Signal)]).GetBytes();
        var quality = channels.Length == 1 ? "5" : "3";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A fixed serial keeps repeated runs from differing by a random one.
        File.WriteAllBytes(path, Command.Pipe(wave, "oggenc", "--quiet", "--serial", "1", "--quality", quality, "-"));
    }
}
