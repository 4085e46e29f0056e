namespace BlueLine.Game.Stations;

/// <summary>For a station under construction. A bought station opens at once, so there is no time to show.</summary>
public sealed class StationsBuildingPopup : StationsPopup
{
    public Label m_timerText = null!;

    private Routine? _refresh;

    public override void Open()
    {
        base.Open();
        _refresh?.Stop();
        _refresh = StartRoutine(AutoUpdate());
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        m_timerText.Text = "Time left: ";
    }

    private IEnumerator<Wait> AutoUpdate()
    {
        while (Owner.IsActive)
        {
            UpdateUI();
            yield return Wait.Seconds(1);
        }
    }
}
