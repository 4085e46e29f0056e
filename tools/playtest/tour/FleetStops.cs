/*
 * Starts a new game for each train and follows it from the depot to a station, so one train's save
 * does not shape the next one's pictures.
 */
using BlueLine.Content;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Touring;

/// <summary>Each train in the depot, from its cab, and with people getting on and off.</summary>
public static class FleetStops
{
    public static void Trains(Tour tour)
    {
        foreach (var (index, id) in TrainIds.All.Index())
        {
            var game = tour.InMenu(() =>
            {
                // The first train gets wagons level 1, the second 2, and so on.
                Saves.Drive(id, wagonsLevel: index + 1);
                Saves.DriveWith(ControlType.Simple);
            });
            game.Advance(seconds: 2);
            tour.Shoot($"train-{id}-depot");

            var driver = game.JumpTo(SceneNames.Game).Driver;
            driver.DriveUntil(() => driver.MetresToMark < 200);
            // Taken at once, as the train is still under way until StopAt below.
            tour.ShootAtOnce($"train-{id}-cab-tunnel");
            driver.StopAt();
            tour.Shoot($"train-{id}-cab-station");
            driver.WorkDoors();
            game.Advance(seconds: 0.8);
            tour.ShootAtOnce($"train-{id}-boarding");
        }
    }
}
