/*
 * Decides when a gift can be collected, and puts the state of both ladders on their buttons and
 * into the status texts. The player's GiftsData holds how far each ladder has come and when the
 * next daily gift is due, while each playtime step judges for itself whether it can be claimed. A
 * claim is checked here and then passed to the item's Collect. On start, Initialize marks the
 * playtime steps that the saved progress lists as collected.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;

namespace BlueLine.Game.Gifts;

/// <summary>The two ladders of gifts: one step a day, and steps that come with the time played since launch.</summary>
public sealed class GiftsManager() : SceneSingleton<GiftsManager>(duplicateKeepsObject: true)
{
    public List<DailyItem> m_dailyItems = [];
    public List<PlaytimeItem> m_playtimeItems = [];

    public bool IsDailyReady => DailyWait <= TimeSpan.Zero;

    public bool IsPlaytimeReady => m_playtimeItems.Exists(item => item.IsClaimable);

    private static GiftsData Progress => PlayerData.instance.m_giftsData;

    /// <summary>
    /// Zero or negative once the gift is due.
    /// </summary>
    private static TimeSpan DailyWait => Progress.m_dailyNext - Clock.Now;

    /// <summary>
    /// Null when the level lies past the last step; the countdown then reads 00:00:00.
    /// </summary>
    private PlaytimeItem? NextPlaytimeItem => m_playtimeItems.ElementAtOrDefault(Progress.m_playtimeLevel);

    /// <summary>
    /// Only sets flags and never clears one, so it can run again without harm to steps collected
    /// since.
    /// </summary>
    public void Initialize()
    {
        foreach (var item in m_playtimeItems.Where(item => Progress.m_playtimeCollected.Contains(item.m_index)))
            item.m_collected = true;
    }

    public void CollectDailyReward(int index)
    {
        // With the ladder at step 2, a press on step 1 or 3 does nothing, and neither does one on
        // step 2 before its time.
        if (index != Progress.m_dailyLevel || !IsDailyReady)
            return;
        m_dailyItems[index].Collect();
        // Schedule replaces the earlier reminders and starts from tomorrow, so collecting moves
        // them past the gift just taken.
        if (StoredSettings.Notifications.IsOn)
            GiftReminders.Schedule();
    }

    /// <summary>Any step whose time has come pays, in whatever order they are claimed.</summary>
    public void CollectPlaytimeReward(int index)
    {
        if (m_playtimeItems[index] is { IsClaimable: true } item)
            item.Collect();
    }

    /// <summary>
    /// Once the gift is due the countdown would run below zero, so the collect text takes its
    /// place.
    /// </summary>
    public void UpdateDailyRewards() => Show(
        m_dailyItems, GiftsUI.instance.m_dailyPage, Progress.m_dailyLevel,
        IsDailyReady ? Words.Of("gifts_button_collect") : GetDailyRewardTime());

    // A step that can be claimed says so wherever it is, so the next one counts down until its time has come.
    public void UpdatePlaytimeRewards() =>
        Show(m_playtimeItems, GiftsUI.instance.m_playtimePage, Progress.m_playtimeLevel, GetPlaytimeRewardTime());

    public string GetDailyRewardTime() => Countdown((int)DailyWait.TotalSeconds);

    public string GetPlaytimeRewardTime() => Countdown(NextPlaytimeItem?.SecondsLeft ?? 0);

    public string GetDailyRewardStatus() =>
        Status(Progress.m_dailyLevel >= m_dailyItems.Count, IsDailyReady, GetDailyRewardTime());

    /// <summary>
    /// Steps can be claimed late, so this ladder is over only when it is past its last step and no
    /// earlier one is left to claim.
    /// </summary>
    public string GetPlaytimeRewardStatus() =>
        Status(NextPlaytimeItem is null && !IsPlaytimeReady, IsPlaytimeReady, GetPlaytimeRewardTime());

    protected override void OnStart() => Initialize();

    private static void Show(IEnumerable<GiftItem> items, GiftsLadderPage page, int level, string currentText)
    {
        foreach (var item in items)
            item.Show(page, level, currentText);
    }

    /// <summary>
    /// 3725 seconds read 01:02:05. Hours are not carried into days, so 90000 seconds read 25:00:00.
    /// </summary>
    private static string Countdown(int seconds) => $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    /// <summary>
    /// When a ladder is both over and ready, the text for a finished ladder wins.
    /// </summary>
    private static string Status(bool isOver, bool isReady, string countdown) => isOver || isReady
        ? $"<size=42>{Words.Of(isOver ? "gifts_menu_max" : "gifts_menu_ready")}</size>"
        : $"{Words.Of("gifts_menu_next")}:\n<size=48>{countdown}</size>";
}
