/*
 * Plays one whole ride in the headless game and judges it. Create turns the options into a change
 * to the save, and Run hands that to the launch, lets the autopilot go from the main page to the
 * finish popup, and reads the figures while the game is still open.
 */
using System.CommandLine;
using System.Diagnostics;
using BlueLine.Content;
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;

namespace BlueLine.Playtest;

/// <summary>Goes from launch through the menus to the finish popup.</summary>
public static class RideCommand
{
    private const string Simple = "simple";
    private const string Handle = "handle";

    public static Command Create()
    {
        var stations = Options.Number("--stations", "How many are owned.", usual: 3, most: PlayerData.m_stations.Count);
        var control = Options.Choice("--control", "The driving scheme.", Simple, Handle);
        var train = Options.Choice("--train", "The train's id.", [.. TrainIds.All]);
        var wagons = Options.Number("--wagons", "The train's wagons level.", usual: 1, most: TrainData.MaxWagonsLevel);
        var leastSpeedup = new Option<double>("--least-speedup") { Description = "Times real time; a slower run fails." };
        var seed = Options.Seed();

        var command = new Command("ride", "Lets the autopilot drive a whole ride.")
        {
            stations, control, train, wagons, leastSpeedup, seed,
        };
        // Without --least-speedup the value is 0, which sets no limit on the speed.
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(stations), given.GetValue(leastSpeedup), () =>
        {
            Saves.OwnStations(given.GetValue(stations));
            Saves.Drive(given.GetValue(train)!, given.GetValue(wagons));
            Saves.DriveWith(given.GetValue(control) == Handle ? ControlType.Realistic : ControlType.Simple);
        }));
        return command;
    }

    private static int Run(int seed, int stationsOwned, double leastSpeedup, Action prepare)
    {
        using var game = TestGame.InMenu(seed, prepare);
        // The clocks start once the menu is open, so launching does not count towards the speedup.
        var (watch, startedAt) = (Stopwatch.StartNew(), Clock.RealTime);
        var errors = game.Attempt(() =>
        {
            game.ChooseRide();
            game.Driver.FinishRide();
        });

        // An attempt may get stuck before the cab exists, and then these fall back to false and 0
        // instead of throwing. The speedup is game seconds by real ones: 600 in 2.5 gives 240.
        var figures = new
        {
            finished = GameUI.Live?.m_finishPopup.IsActive ?? false,
            stations = StationManager.Live?.m_stations.Count(station => station is { m_unlocked: true, m_exited: true }) ?? 0,
            fines = GameManager.Live?.m_fines ?? 0,
            passengers = GameManager.Live?.m_totalPassengers ?? 0,
            speedup = Math.Round((Clock.RealTime - startedAt) / watch.Elapsed.TotalSeconds),
        };
        // With three stations owned, a ride that has left only two of them fails.
        var isSound = figures is { finished: true, fines: 0 } && figures.stations == stationsOwned;
        return Verdict.Report(isSound && figures.speedup >= leastSpeedup, errors, figures);
    }
}
