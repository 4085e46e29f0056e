/*
 * Tells the two reminders apart for callers; scheduling and cancelling ignore the difference.
 */
namespace BlueLine.Game.Online;

public enum NotificationFormat
{
    ReturnReminder = 0,
    DailyReward = 1,
}
