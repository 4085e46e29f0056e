/*
 * Takes pictures of the line map, first with few stations and then with ten developed ones. Each
 * stop goes on from the popup that the last one left open, so the order and the number of "back"
 * presses belong together.
 */
using BlueLine.Game.Save;
using BlueLine.Game.Stations;

namespace BlueLine.Playtest.Touring;

public static class LineMapStops
{
    public static void NewLine(Tour tour)
    {
        tour.InMenu(() => Saves.Watch(ViewedAds.ForStation("kyiv-blue-04"), ads: 1));
        tour.Shoot("stations-cities", "menu_stations");
        tour.Shoot("map", "stations_kyiv");
        tour.Shoot("map-collect-all", "stations_collect_all");
        tour.Shoot("map-purchase", "back", "kyiv-blue-04");
        tour.Shoot("map-locked", "back", "kyiv-blue-05");
        tour.Game.Press("back");
        StationsUI.instance.m_buildingPopup.Open();
        tour.Shoot("map-building");
    }

    public static void GrownLine(Tour tour)
    {
        var game = tour.InMenu(() =>
        {
            Saves.OwnStations(10);
            // Levels fall along the line: the first station gets 20 and 10, the tenth 2 and 1. An
            // eleventh would get 0, below the lowest level that the watchdog accepts.
            foreach (var (index, id) in PlayerData.m_stations.Take(10).Index())
                Saves.Develop(id, vault: 20 - index * 2, rate: 10 - index, Clock.Now.AddHours(-2.5));
        });
        game.Press("menu_stations");
        tour.Shoot("map-station-upgrades-at-caps", "stations_kyiv", "kyiv-blue-01", "stations_upgrade_button");
        tour.Shoot("map-station", "back", "back", "kyiv-blue-09");
        tour.Shoot("map-station-upgrades", "stations_upgrade_button");
        tour.Shoot("map-vault", "upgrade_vault");
        tour.Shoot("map-rate", "back", "upgrade_rate");
        tour.Shoot("map-centre", "back", "back", "back");
        game.Drag(Canvases.Size / 2, Canvases.Size * new Vector2(0.6f, -2));
        tour.Shoot("map-south");
    }
}
