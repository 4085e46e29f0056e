namespace BlueLine.Game.Startup;

/// <summary>Keeps start-up work out of the first moments of the menu. All times are real time.</summary>
public static class StartupDelay
{
    private const double LongestSplashSeconds = 10;
    private const int SettlingFrames = 3;
    private const double SettlingSeconds = 1;

    private static Task? _task;

    /// <summary>One task for the whole run; the first call starts it.</summary>
    public static Task WaitForFirstScene() => _task ??= Wait();

    private static async Task Wait()
    {
        var start = Clock.RealTime;
        while (Director.ActiveScene == SceneNames.Splash && Clock.RealTime - start < LongestSplashSeconds)
            await MainThread.NextFrame();

        start = Clock.RealTime;
        for (var frames = 0; frames < SettlingFrames || Clock.RealTime - start < SettlingSeconds; frames++)
            await MainThread.NextFrame();
    }

    [OnApplicationLoad]
    private static void Reset() => _task = null;
}
