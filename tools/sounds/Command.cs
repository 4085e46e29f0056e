/*
 * Runs an external program as a filter over bytes in memory, and throws when its exit code is not
 * zero.
 */
using System.Diagnostics;

namespace BlueLine.Sounds;

internal static class Command
{
    /// <summary>Feeds the input to a program and returns what it prints.</summary>
    public static byte[] Pipe(byte[] input, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reading starts before writing; otherwise both sides could block on full pipes.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        // Tells the program that its input has ended.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed with {process.ExitCode}.");
    }
}
