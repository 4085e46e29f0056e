using BlueLine.Game.Localization;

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

    protected override void OnStart() => StartRoutine(KeepFresh());

    private IEnumerator<Wait> KeepFresh()
    {
        while (true)
        {
            SetText();
            yield return Wait.Seconds(1);
        }
    }
}
