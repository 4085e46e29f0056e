/*
 * Shows how many Kyiv stations are owned against the number in the saved station list, and
 * recounts whenever the page opens.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.Stations;

namespace BlueLine.Game.Menus;

public sealed class PlayCitiesPage : InterfaceElement
{
    public Label m_kyivUnlockedStationsText = null!;

    public override void Open()
    {
        base.Open();
        CalculateOpenedStations();
    }

    public void CalculateOpenedStations() => m_kyivUnlockedStationsText.Text =
        Wording.Level("play_cities_unlocked", MapManager.instance.OwnedInKyiv, PlayerData.m_stations.Count);
}
