using System.CommandLine;
using System.Diagnostics;
using BlueLine.Content;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;

namespace BlueLine.Playtest.Bench;

/// <summary>Measures the real scenes at 1280x720, uncapped. It judges no figure: they depend on the machine.</summary>
public static class BenchCommand
{
    private const int Launches = 3;
    private const int EmptySamples = 3;
    private const int StillFrames = 400;
    private const int BytesInMb = 1024 * 1024;

    public static Command Create()
    {
        var rounds = Options.Number(
            "--rounds", "How many times to ride the line from the cab and then from the platform. The first is timed.", usual: 2, most: 50);
        var command = new Command("bench", "Measures frame times, loading times and memory.") { rounds };
        command.SetAction(given => Run(given.GetValue(rounds)));
        return command;
    }

    /// <summary>The whole line and the longest train, without anti-aliasing; effects are off unless switched on.</summary>
    public static void PrepareSave()
    {
        Saves.ReturningPlayer();
        Saves.OwnStations(PlayerData.m_stations.Count);
        Saves.Drive(TrainIds.Ema502, TrainData.MaxWagonsLevel);
        Saves.DriveWith(ControlType.Simple);
        StoredSettings.AntiAliasing.Value = 0;
    }

    private static int Run(int rounds)
    {
        var launchMs = FrameCost.Median(Enumerable.Range(0, Launches).Select(_ => LaunchTimer.MeasureMs()));
        using var meter = new FrameMeter();

        // The others are held against this figure. A frame of it keeps every core busy for a moment, so whatever else the
        // machine does moves it by half or more: it is sampled before all the rest and after, and the median is taken.
        List<double> emptyMs = [.. SampleEmptyScene(meter)];

        // It is closed before the last samples of the empty scene, which is a game of its own.
        var game = TestGame.InMenu(prepare: PrepareSave, host: meter.NewHost());
        game.WaitForServices();
        var menu = meter.Sample(game, StillFrames);
        var movingMenu = MeasureGarageWhileDragged(game, meter);

        // Memory that grows with every ride shows apart from what the second kind adds, from the second round on.
        var line = new LineBench(game, meter);
        var (heapMb, processMb, rideLoadMs) = (new List<long>(), new List<long>(), 0.0);
        for (var ride = 0; ride < 2 * rounds; ride++)
        {
            var bench = ride < 2 ? line : new LineBench(game, meter);
            if (ride % 2 == 0)
                bench.RideWatchingFromCab();
            else
                bench.RideWatchingFromPlatform();
            meter.Sample(game, StillFrames);
            heapMb.Add(GC.GetTotalMemory(forceFullCollection: true) / BytesInMb);
            processMb.Add(Environment.WorkingSet / BytesInMb);
            rideLoadMs = Math.Max(rideLoadMs, bench.RideLoadMs);
        }
        var errors = game.Errors;
        game.Dispose();
        emptyMs.AddRange(SampleEmptyScene(meter));

        foreach (var (station, camera, people, frame) in line.Platforms)
            Console.WriteLine($"{station} {camera,-8} {people,3} people {frame.Ms,6:0.00} ms, {frame.CpuMs:0.00} ms before drawing");
        var busiest = line.Platforms.MaxBy(platform => platform.Frame.Ms)!;
        return Verdict.Report(isSound: true, errors, new
        {
            emptyMs = Math.Round(FrameCost.Median(emptyMs), 2),
            tunnelMs = Math.Round(line.FirstTunnel.Ms, 2),
            lastTunnelMs = Math.Round(line.LastTunnel.Ms, 2),
            platformMs = Math.Round(busiest.Frame.Ms, 2),
            menuMs = Math.Round(menu.Ms, 2),
            movingMenuMs = Math.Round(movingMenu.Ms, 2),
            worstFrameMs = Math.Round(line.WorstFrameMs, 2),
            cpuMs = Math.Round(line.Platforms.Max(platform => platform.Frame.CpuMs), 2),
            bytesPerFrame = Math.Max(line.FirstTunnel.Bytes, line.LastTunnel.Bytes),
            launchMs = Math.Round(launchMs),
            rideLoadMs = Math.Round(rideLoadMs),
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMb,
            heapMbAfterEachRide = heapMb,
            processMbAfterEachRide = processMb,
            busiest = $"{busiest.Station} from the {busiest.Camera}",
            emptyMsEach = emptyMs.Select(ms => Math.Round(ms, 2)),
        });
    }

    /// <summary>The depot is drawn anew only while its camera moves, so that is measured apart.</summary>
    private static FrameCost MeasureGarageWhileDragged(TestGame game, FrameMeter meter)
    {
        game.Press("menu_garage");
        game.Advance(seconds: 1);
        var middle = game.Host.ScreenSize / 2;
        game.Send(new InputEvent.PointerDown(middle));
        var frames = meter.Record(() =>
        {
            for (var frame = 0; frame < StillFrames; frame++)
                game.Send(new InputEvent.PointerMoved(middle + new Vector2(50 * MathF.Sin(frame / 10f), 0)));
        });
        game.Send(new InputEvent.PointerUp(middle));
        game.Press("back");
        return FrameCost.TypicalOf(frames);
    }

    private static IEnumerable<double> SampleEmptyScene(FrameMeter meter)
    {
        var scene = new SceneDefinition("Empty", () => [new SceneObject("Camera").With(new Camera())]);
        for (var sample = 0; sample < EmptySamples; sample++)
        {
            using var game = TestGame.Launch(host: meter.NewHost(), definition: new GameDefinition("", [], [scene]));
            yield return meter.Sample(game, StillFrames).Ms;
        }
    }
}
