using BlueLine.Game.Localization;

namespace BlueLine.Game.Startup;

/// <summary>Runs the "Loading" scene: a word with growing dots, and after a second the scene that was asked for.</summary>
public sealed class LoadingController : Component
{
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
        Director.LoadAsync(ApplicationManager.m_nextSceneName);
    }
}
