/*
 * Charges a fine: it counts it, takes the money, saves, and shows the panel for PanelSeconds. The
 * fine that brings the ride's count to FinesToFail also opens the failed popup.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Logging;
using BlueLine.Game.Save;

namespace BlueLine.Game.Hud;

public sealed partial class GameUI
{
    public enum FineType
    {
        RedSignal = 0,
        StationMissed = 1,
        AnnouncementSkipped = 2,
    }

    private const int FullFine = 100;
    private const int FinesToFail = 3;

    public void EnableFinePart(FineType fineType) => StartRoutine(UpdateFinePart(fineType));

    private IEnumerator<Wait> UpdateFinePart(FineType fineType)
    {
        // The last arm takes every type but the first two, so a skipped announcement costs 10 and
        // not 100.
        var (amount, textKey, eventValue) = fineType switch
        {
            FineType.RedSignal => (FullFine, "fine_red", "Red"),
            FineType.StationMissed => (FullFine, "fine_missed", "Missed"),
            _ => (10, "fine_announcement", "Announcement"),
        };

        m_finePart.SetActive(true);
        Totals.m_fines++;
        AnalyticHelper.LogEvent("fine", "Type", eventValue);
        Write(m_fineText, () => $"{Words.Of(textKey)} (-{amount} {Coins})");
        PlayerData.instance.RemoveMoney(amount);
        PlayerData.instance.SaveGameData(SaveType.General);
        Prefs.Add(StatKeys.Fines, 1);
        // The count already includes this fine. ContinueTrip takes one off, so after going from 3
        // to 2 the next fine fails the ride again.
        if (Totals.m_fines >= FinesToFail)
            OpenFailedPopup();

        yield return Wait.Seconds(PanelSeconds);
        m_finePart.SetActive(false);
    }
}
