/*
 * Takes pictures of the upgrades and repairs of a worn train, of the fleet, and of both ends of
 * the camera's path. The popups stay open from one stop to the next, so the presses of "back"
 * depend on how deep the last stop went, and a stop cannot be moved alone.
 */
using BlueLine.Content;
using BlueLine.Game.Save;

namespace BlueLine.Playtest.Touring;

public static class GarageStops
{
    public static void Workshop(Tour tour)
    {
        tour.InMenu(() =>
        {
            // Both sums must stay below the prices asked further down, where each "pay" is meant
            // to show a shortage.
            Saves.Have(money: 640, blueprints: 17);
            Saves.Upgrade(TrainIds.Ema502, speed: 3, engine: 5, brakes: 1, wagons: 2);
            Saves.Wear(TrainIds.Ema502, engine: 0.22f, brakes: 0.55f, wheels: 1);
            Saves.Watch(ViewedAds.ForItem(TrainIds.Ema502, "upgrade_wagons"), ads: 2);
        });
        tour.Shoot("garage", "menu_garage");
        tour.Shoot("garage-upgrades", "garage_upgrade_button");
        tour.Shoot("garage-upgrade-speed", "upgrade_speed");
        tour.Shoot("garage-short-of-money", "pay");
        tour.Shoot("garage-upgrade-wagons", "back", "back", "upgrade_wagons");
        tour.Shoot("garage-short-of-blueprints", "pay");
        // Three steps back: out of the shortage, the wagons upgrade and the list of upgrades.
        tour.Shoot("garage-repairs", "back", "back", "back", "garage_repair_button");
        tour.Shoot("garage-repair-engine", "repair_engine");
    }

    public static void Fleet(Tour tour)
    {
        var game = tour.InMenu(() => Saves.Watch(ViewedAds.ForTrain(TrainIds.Ekm), ads: 7));
        game.Press("menu_garage");
        tour.Shoot($"garage-about-{TrainIds.Ema502}", "garage_information_button");
        // The names of the pictures rely on Ema502 being first in TrainIds.All and on
        // "garage_next" keeping to that order.
        foreach (var id in TrainIds.All.Skip(1))
        {
            game.Press("back");
            game.Press("garage_next");
            game.Advance(seconds: 2);
            tour.Shoot($"garage-for-sale-{id}");
            tour.Shoot($"garage-about-{id}", "garage_information_button");
            tour.Shoot($"garage-purchase-{id}", "back", "garage_purchase_button");
        }
    }

    /// <summary>The camera dragged as far as it goes, beside the longest train.</summary>
    public static void Orbit(Tour tour)
    {
        var game = tour.InMenu(() => Saves.Drive(TrainIds.Model81717, TrainData.MaxWagonsLevel));
        game.Press("menu_garage");
        game.Advance(seconds: 2);
        foreach (var (name, direction) in ((string, Vector2)[])[("low", new(-1, -1)), ("high", new(1, 1))])
        {
            // The second drag starts where the first one ended, so it must be long enough to cross
            // the whole range.
            game.Drag(Canvases.Size / 2, Canvases.Size * direction * 10);
            tour.Shoot($"garage-camera-{name}");
        }
    }
}
