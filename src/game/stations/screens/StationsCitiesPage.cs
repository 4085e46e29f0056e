/*
 * Shows the owned stations whose id contains "kyiv" against the count of PlayerData.m_stations, as
 * text and as a gauge. Both are worked out at each opening.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

public sealed class StationsCitiesPage : InterfaceElement
{
    public Label m_kyivUnlockedStationsText = null!;
    public Gauge m_kyivGauge = null!;

    public override void Open()
    {
        base.Open();
        var owned = MapManager.instance.OwnedInKyiv;
        m_kyivUnlockedStationsText.Text = Wording.Level("stations_cities_unlocked", owned, PlayerData.m_stations.Count);
        m_kyivGauge.Show(owned, PlayerData.m_stations.Count);
    }
}
