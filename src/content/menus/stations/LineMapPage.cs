/*
 * Puts the line diagram into two nested scrolls and lays the income panel and a button for finding
 * the way back over it. Build creates the page component first, since the map, the panel's labels
 * and the button all refer to it, and stores it in the StationsUI as it goes.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Stations;

namespace BlueLine.Content.Menus;

/// <summary>The diagram of the metro, to be dragged about, under a panel with the whole line's income.</summary>
public static class LineMapPage
{
    /// <summary>Canvas units to one unit of the map.</summary>
    private const float Scale = 0.25f;

    public static Widget Build(StationsUI ui, List<MapStation> stations)
    {
        var page = ui.m_kyivPage = new StationsKyivPage
        {
            m_stationLocked = new ArtSprite("map/station-locked"),
            m_stationPurchased = new ArtSprite("map/station-owned"),
        };
        // The outer scroll moves sideways and the inner one up and down, so both handles are
        // needed to place the map.
        var map = Scroll(out var across, Scroll(out var along, LineDiagram.Build(stations, ui.ShowStation)), isHorizontal: true);
        // The content can be made only after the scrolls, which give out the two handles it takes.
        page.m_content = new MapContent(across, along, Scale);
        return PageOver(
                map.On(new PanelSprite(LineDiagram.Ground)),
                "stations_map_title",
                Income(page).Anchored(Anchor.BottomLeft),
                IconButton("locate", page.ResetMapPostition).Ticking().Anchored(Anchor.BottomRight))
            .With(page);
    }

    /// <summary>
    /// Blocking keeps presses on the panel from reaching the stations beneath it.
    /// </summary>
    private static Widget Income(StationsKyivPage page) => Column(
            Figure("vault", "stations_total_income", out page.m_totalIncomeText),
            Figure("rate", "stations_total_rate", out page.m_totalRateText),
            MainButton("stations_collect_all").Opens(InterfaceElements.StationsCollectPopup).Inset(new Edges(0, 4, 0, 0)))
        .Padded(18)
        .On(Surfaces.Sheet)
        .Blocking()
        .Wide(316);

    private static Widget Figure(string art, string key, out Label figure) => Row(
            OfferParts.Tile(art, size: 56),
            Column(Text(key, TextLook.Caption), Label(out figure, TextLook.Heading)).Spaced(0).Justified(Align.Center).Growing())
        .Spaced(14);
}
