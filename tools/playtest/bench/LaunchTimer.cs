using System.CommandLine;
using System.Diagnostics;
using BlueLine.Desktop.Hosting;
using BlueLine.Desktop.Windowing;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Bench;

/// <summary>Times a launch, in a process of its own, from that process's start to the menu's first frame.</summary>
public static class LaunchTimer
{
    private const string Name = "launch";
    private const string Shown = "The menu is shown.";

    /// <summary>What the fresh process runs: the game as it is shipped, until the menu has been drawn.</summary>
    public static Command CreateCommand()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Launch());
        return command;
    }

    public static double MeasureMs()
    {
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(LaunchTimer).Assembly.Location, Name];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var (said, elapsed) = (process.StandardOutput.ReadLine(), watch.Elapsed);
        process.WaitForExit();
        return said == Shown ? elapsed.TotalMilliseconds : throw new InvalidOperationException("The game did not launch.");
    }

    private static void Launch()
    {
        var folder = Directory.CreateTempSubdirectory("blue-line-");
        var options = new LaunchOptions(folder.FullName, Seed: 1) { Prepare = BenchCommand.PrepareSave };
        DesktopGame.Play(WindowSize.Standard, options, game =>
        {
            while (Director.ActiveScene != SceneNames.Main)
                game.RunFrame();

            // A frame may reach the screen only in the course of the next.
            game.RunFrame();
            Console.WriteLine(Shown);
        });
        folder.Delete(recursive: true);
    }
}
