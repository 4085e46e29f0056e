using BlueLine.Content.World.Stations;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Touring;

/// <summary>One ride down the whole line: the tunnel, and every station from the cab and from the platform.</summary>
public static class WorldStops
{
    private const float SecondsOfBoarding = 1.5f;

    public static void Line(Tour tour)
    {
        var game = tour.InMenu(() =>
        {
            Saves.OwnStations(StationModel.Count);
            Saves.DriveWith(ControlType.Simple);
        }).JumpTo(SceneNames.Game);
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
}
