/*
 * Assembles the station pages and popups and joins them through one StationsUI and one MapManager.
 * The stations are made from the shipped table first, then the pages and popups are built around
 * them. Most components are created and stored in the StationsUI in the same expression that
 * passes them to their builder, so it can reach them afterwards.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Stations;

namespace BlueLine.Content.Menus;

/// <summary>The line map, and all that is reached from it.</summary>
public static class StationsSection
{
    public static MenuSection Build()
    {
        var ui = new StationsUI();
        // The diagram below gets this same list and writes its widgets into the stations.
        // Converting the rows a second time for the diagram would leave the manager's stations
        // without them.
        var manager = new MapManager
        {
            m_stations = [.. Tables.Shipped.Stations.Select(row => row.ToStation())],
        };
        // The popup that collects from all stations is not kept in the StationsUI; the map page's
        // button opens it by its enum value.
        return new MenuSection
        {
            Objects = [new SceneObject("Stations").With(manager, ui)],
            Pages = [Cities(ui.m_citiesPage = new()), LineMapPage.Build(ui, manager.m_stations)],
            Popups =
            [
                StationPopups.CollectAll(new StationsCollectPopup()),
                StationPopups.Locked(ui.m_lockedPopup = new()),
                StationPopups.Purchase(ui.m_purchasePopup = new()),
                StationPopups.Building(ui.m_buildingPopup = new()),
                StationPopups.Owned(ui.m_stationPopup = new()),
                StationUpgradePopups.Choice(ui.m_upgradePopup = new()),
                StationUpgradePopups.Vault(ui.m_vaultPopup = new()),
                StationUpgradePopups.Rate(ui.m_ratePopup = new()),
            ],
        };
    }

    /// <summary>
    /// The whole card is the button, and the prompt on it is only a part of its picture. Opening
    /// the map names this page as the one to close.
    /// </summary>
    private static Widget Cities(StationsCitiesPage page) => Page(
            "menu_stations",
            CityCard.Kyiv(
                    Label(out page.m_kyivUnlockedStationsText, TextLook.Heading.Sized(20)),
                    Gauges.Pips(out page.m_kyivGauge),
                    Posters.Prompt("stations_open_map", isMain: true).Inset(new Edges(0, 8, 0, 0)))
                .Clickable("stations_kyiv")
                .Opens(InterfaceElements.StationsKyivPage, closing: InterfaceElements.StationsCitiesPage))
        .With(page);
}
