/*
 * Pays one step of the daily ladder, saves the progress and refreshes the buttons; GiftsManager
 * checks beforehand that the step is due.
 */
using BlueLine.Game.Save;

namespace BlueLine.Game.Gifts;

public sealed class DailyItem : GiftItem
{
    public override void Collect()
    {
        m_collected = true;
        // The last step leads back to the first: with 7 steps, index 6 would give 7 % 7 = 0.
        Progress.m_dailyLevel = (m_index + 1) % GiftsData.DailySteps;
        // The wait ends at midnight and not after 24 hours, so a gift taken at 23:00 is followed
        // by the next one an hour later.
        Progress.m_dailyNext = Clock.Now.Date.AddDays(1);
        PlayerData.instance.SaveGameData(SaveType.Gifts);
        Pay();
        GiftsManager.instance.UpdateDailyRewards();
    }

    /// <summary>
    /// Goes by the ladder and not by m_collected, so once the ladder is back at 0 no step counts as
    /// passed.
    /// </summary>
    protected override bool IsPassed(int level) => m_index < level;
}
