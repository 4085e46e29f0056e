using BlueLine.Game.Localization;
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

    public void CalculateOpenedStations()
    {
        var owned = MapManager.instance.OwnedStations.Count(station => station.m_id.Contains("kyiv"));
        m_kyivUnlockedStationsText.Text = $"{Words.Of("play_cities_unlocked")}: {owned}/18";
    }
}
