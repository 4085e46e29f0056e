using BlueLine.Game.AdsRequests;
using BlueLine.Game.Localization;

namespace BlueLine.Game.Startup;

/// <summary>Runs the "Loading" scene: a word with growing dots, an interstitial, and the scene that was asked for.</summary>
public sealed class LoadingController : Component
{
    /// <summary>Real seconds with the game in front; the time spent looking at the ad does not count.</summary>
    private const float MaxInterstitialWait = 10;
    private const float LongestCountedFrame = 0.1f;

    public Label m_loadingText = null!;

    protected override void OnStart()
    {
        StartRoutine(PlayTextAnimation());
        StartRoutine(LoadSceneAsync());
    }

    private IEnumerator<Wait> PlayTextAnimation()
    {
        var word = LocalizationManager.CurrentLanguage.ToUpperInvariant() switch
        {
            "EN" => "Loading",
            "RU" or "UA" => "Загрузка",
            _ => "",
        };
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            m_loadingText.Text = word + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }

    private static IEnumerator<Wait> LoadSceneAsync()
    {
        // The scene change restores the old time scale during this frame. If that was 0, the wait below would never end.
        yield return Wait.EndOfFrame;
        Clock.Scale = 1;

        yield return Wait.Seconds(1);
        var isShownBeforeLoad = ShowLoadedInterstitial();
        var waited = 0f;
        while (isShownBeforeLoad && AdsManager.Instance.IsInterstitialInProgress() && waited < MaxInterstitialWait)
        {
            if (App.HasFocus)
                waited += Math.Min(Clock.RealDeltaTime, LongestCountedFrame);
            yield return Wait.NextFrame;
        }

        var load = Director.LoadAsync(ApplicationManager.m_nextSceneName);
        if (!isShownBeforeLoad)
            load.Completed += () => AdsManager.Instance.ShowInterstitial();
    }

    /// <returns>Whether one was loaded. A failure of the ads must not keep the player from the next scene.</returns>
    private static bool ShowLoadedInterstitial()
    {
        var isLoaded = false;
        try
        {
            isLoaded = AdsManager.Instance.IsInterstitialLoaded();
            if (isLoaded)
                AdsManager.Instance.ShowInterstitial();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
        return isLoaded;
    }
}
