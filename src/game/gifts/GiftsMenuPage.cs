using BlueLine.Game.Menus;

namespace BlueLine.Game.Gifts;

/// <summary>Says when the next gift of each ladder is due.</summary>
public sealed class GiftsMenuPage : InterfaceElement
{
    public Label m_dailyStatusText = null!;
    public Label m_playtimeStatusText = null!;

    private Routine? _refresh;

    public override void Open()
    {
        base.Open();
        _refresh?.Stop();
        _refresh = StartRoutine(ShowStatus());
    }

    private IEnumerator<Wait> ShowStatus()
    {
        while (true)
        {
            m_dailyStatusText.Text = GiftsManager.instance.GetDailyRewardStatus();
            m_playtimeStatusText.Text = GiftsManager.instance.GetPlaytimeRewardStatus();
            yield return Wait.Seconds(1);
        }
    }
}
