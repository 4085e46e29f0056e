using BlueLine.Game.Localization;
using BlueLine.Game.Menus;

namespace BlueLine.Game.Stations;

/// <summary>A popup about the station that was selected when it was last opened.</summary>
public abstract class StationsPopup : InterfaceElement
{
    public Label m_headerText = null!;
    public int m_index;
    public string m_id = "";
    public MapStation m_station = null!;

    protected static MapManager Map => MapManager.instance;

    public override void Open()
    {
        base.Open();
        (m_index, m_station, m_id) = (Map.m_selectedStation, Map.SelectedStation, Map.SelectedStation.m_id);
        UpdateUI();
    }

    public virtual void UpdateUI() => m_headerText.Text = Words.Of(m_id);
}
