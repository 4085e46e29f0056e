using BlueLine.Content.World.Stations;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Touring;

/// <summary>
/// Rides down the line: the tunnel, every station from the cab and from the platform, and the ends of the stop window.
/// </summary>
public static class WorldStops
{
    private const float SecondsOfBoarding = 1.5f;

    public static void Line(Tour tour)
    {
        var game = Ride(tour);
        var driver = game.Driver;

        game.Tap(Key.L);
        ShootFrom(250, "tunnel-light-off");
        game.Tap(Key.L);
        ShootFrom(200, "tunnel");
        for (var number = 1; number <= StationModel.Count; number++)
        {
            var name = $"station-{number:00}";
            if (number == 1)
                ShootFrom(125, $"{name}-mouth");
            ShootFrom(71, $"{name}-cab");
            if (number == 1)
                ShootFrom(3, $"{name}-stop-mark");

            driver.StopAt();
            driver.WorkDoors();
            game.Advance(SecondsOfBoarding);
            tour.ShootAtOnce($"{name}-platform");
            driver.WorkDoors();
            driver.LeaveStation();
        }

        void ShootFrom(float metresToMark, string name)
        {
            driver.ApproachTo(metresToMark);
            tour.ShootAtOnce(name);
        }
    }

    /// <summary>The doors from the platform, with the train as far short of the mark as it may stand, then as far past.</summary>
    public static void Window(Tour tour)
    {
        var game = Ride(tour);
        foreach (var (metresShort, name) in (ReadOnlySpan<(float, string)>)[(9.9f, "short"), (-2.9f, "past")])
        {
            game.Driver.StopAt(metresShort);
            game.Driver.WorkDoors();
            game.Advance(SecondsOfBoarding);
            tour.ShootAtOnce($"window-{name}-platform");
            game.Driver.WorkDoors();
            game.Driver.LeaveStation();
        }
    }

    private static TestGame Ride(Tour tour) => tour.InMenu(() =>
    {
        Saves.OwnStations(StationModel.Count);
        Saves.DriveWith(ControlType.Simple);
    }).JumpTo(SceneNames.Game);
}
