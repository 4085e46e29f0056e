/*
 * Owns the three gift pages and keeps the buttons of both ladders current. SetText has
 * GiftsManager redo them, and GiftsManager reaches back through GiftsUI.instance for each page's
 * colours and sprites.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Gifts;

/// <summary>Refreshes the buttons of both ladders once a second.</summary>
public sealed class GiftsUI() : SceneSingleton<GiftsUI>(duplicateKeepsObject: true), ILocalized
{
    public readonly GiftsMenuPage m_menuPage = new();
    public readonly GiftsDailyPage m_dailyPage = new();
    public readonly GiftsPlaytimePage m_playtimePage = new();

    public void SetText()
    {
        GiftsManager.instance.UpdateDailyRewards();
        GiftsManager.instance.UpdatePlaytimeRewards();
    }

    /// <summary>
    /// The repeat is needed because the buttons change with the clock alone, as countdowns run and
    /// steps fall due.
    /// </summary>
    protected override void OnStart() => StartRoutine(Refresh.EverySecond(SetText));
}
