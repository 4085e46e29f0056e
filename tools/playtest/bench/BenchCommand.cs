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
        var command = new Command("bench", "Measures frame times, loading times and memory.");
        command.SetAction(_ => Run());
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

    private static int Run()
    {
        var launchMs = FrameCost.Median(Enumerable.Range(0, Launches).Select(_ => LaunchTimer.MeasureMs()));
        using var meter = new FrameMeter();

        // The others are held against this figure, so noise must not flatter them.
        var emptyMs = Enumerable.Range(0, EmptySamples).Min(_ => MeasureEmptyScene(meter).Ms);

        using var game = TestGame.InMenu(prepare: PrepareSave, host: meter.NewHost());
        game.WaitForServices();
        var menu = meter.Sample(game, StillFrames);
        var movingMenu = MeasureGarageWhileDragged(game, meter);

        var line = new LineBench(game, meter);
        var (heapMb, processMb) = (new List<long>(), new List<long>());
        foreach (var ride in (Action[])[line.RideWatchingFromCab, line.RideWatchingFromPlatform])
        {
            ride();
            meter.Sample(game, StillFrames);
            heapMb.Add(GC.GetTotalMemory(forceFullCollection: true) / BytesInMb);
            processMb.Add(Environment.WorkingSet / BytesInMb);
        }

        foreach (var (station, camera, people, frame) in line.Platforms)
            Console.WriteLine($"{station} {camera,-8} {people,3} people {frame.Ms,6:0.00} ms, {frame.CpuMs:0.00} ms before drawing");
        var busiest = line.Platforms.MaxBy(platform => platform.Frame.Ms)!;
        return Verdict.Report(isSound: true, game.Errors, new
        {
            emptyMs = Math.Round(emptyMs, 2),
            tunnelMs = Math.Round(line.FirstTunnel.Ms, 2),
            lastTunnelMs = Math.Round(line.LastTunnel.Ms, 2),
            platformMs = Math.Round(busiest.Frame.Ms, 2),
            menuMs = Math.Round(menu.Ms, 2),
            movingMenuMs = Math.Round(movingMenu.Ms, 2),
            worstFrameMs = Math.Round(line.WorstFrameMs, 2),
            cpuMs = Math.Round(line.Platforms.Max(platform => platform.Frame.CpuMs), 2),
            bytesPerFrame = Math.Max(line.FirstTunnel.Bytes, line.LastTunnel.Bytes),
            launchMs = Math.Round(launchMs),
            rideLoadMs = Math.Round(line.RideLoadMs),
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMb,
            heapMbAfterEachRide = heapMb,
            processMbAfterEachRide = processMb,
            busiest = $"{busiest.Station} from the {busiest.Camera}",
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

    private static FrameCost MeasureEmptyScene(FrameMeter meter)
    {
        var scene = new SceneDefinition("Empty", () => [new SceneObject("Camera").With(new Camera())]);
        using var game = TestGame.Launch(host: meter.NewHost(), definition: new GameDefinition("", [], [scene]));
        return meter.Sample(game, StillFrames);
    }
}
