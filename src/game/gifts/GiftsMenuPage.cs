/*
 * Rewrites both status texts every second while the page is open, so that the countdowns run.
 * GiftsManager works out the readiness and the wording, and this page only displays them.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Gifts;

/// <summary>Says when the next gift of each ladder is due.</summary>
public sealed class GiftsMenuPage : InterfaceElement
{
    public Label m_dailyStatusText = null!;
    public Label m_playtimeStatusText = null!;

    public override void Open()
    {
        base.Open();
        RunWhileOpen(Refresh.EverySecond(ShowStatus));
    }

    private void ShowStatus()
    {
        m_dailyStatusText.Text = GiftsManager.instance.GetDailyRewardStatus();
        m_playtimeStatusText.Text = GiftsManager.instance.GetPlaytimeRewardStatus();
    }
}
