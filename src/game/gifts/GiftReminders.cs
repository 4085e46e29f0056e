using BlueLine.Game.Localization;
using BlueLine.Game.Online;

namespace BlueLine.Game.Gifts;

/// <summary>Calls the player back for the next daily gift.</summary>
public static class GiftReminders
{
    private const int Days = 3;
    private const int Wordings = 4;

    private static readonly TimeSpan[] s_timesOfDay = [new(13, 15, 0), new(19, 15, 0)];

    /// <summary>Replaces all reminders with two on each of the next three days.</summary>
    public static void Schedule()
    {
        NotificationsManager.Cancel(NotificationFormat.DailyReward);
        for (var day = 1; day <= Days; day++)
        {
            foreach (var time in s_timesOfDay)
                NotificationsManager.SendNotification_Android(AnyOf("title"), AnyOf("text"), Clock.Now.Date.AddDays(day) + time);
        }
    }

    private static string AnyOf(string kind) => Words.Of($"notification_reward_{kind}_{Dice.Roll(1, Wordings + 1)}");
}
