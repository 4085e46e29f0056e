using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

/// <summary>For a station under construction. A bought station opens at once, so there is no time to show.</summary>
public sealed class StationsBuildingPopup : StationsPopup
{
    public Label m_timerText = null!;

    public override void Open()
    {
        base.Open();
        RunWhileOpen(Refresh.EverySecond(UpdateUI));
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        m_timerText.Text = "Time left: ";
    }
}
