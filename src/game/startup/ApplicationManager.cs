using BlueLine.Game.AdsRequests;
using BlueLine.Game.Online;
using BlueLine.Platform;
using BlueLine.Platform.Web;
using TavrimontStudio;

namespace BlueLine.Game.Startup;

/// <summary>Starts the application, once, and makes every later change of scene by way of "Loading".</summary>
public sealed class ApplicationManager() : SceneSingleton<ApplicationManager>(duplicateKeepsObject: true)
{
    private static SceneLoad? m_loadingOperation;

    public static string m_version { get; private set; } = "";

    /// <summary>The scene that "Loading" is to load.</summary>
    public static string m_nextSceneName { get; private set; } = "";

    public static bool m_initialized { get; private set; }

    public static ApplicationPlatform platform => App.IsEditor ? ApplicationPlatform.Editor : ApplicationPlatform.Android;

    public static void Initialize()
    {
        if (m_initialized)
            return;
        Log.Info("Initializing ApplicationManager...");
        m_version = App.Version;
        Log.Info($"App version: {m_version}");
        m_initialized = true;
        Log.Info("ApplicationManager is initialized!");
        AdsManager.Initialize();
        FirebaseManager.Initialize();
    }

    /// <summary>A request made while "Loading" is on its way in is ignored.</summary>
    public static void LoadScene(string sceneName)
    {
        if (m_loadingOperation is { IsDone: false })
            return;
        Log.Info($"Loading the {sceneName} scene");
        m_nextSceneName = sceneName;
        Controls.Enabled = false;
        m_loadingOperation = Director.LoadAsync(SceneNames.Loading);
        Live?.StartRoutine(FreezeUntilLoaded(m_loadingOperation));
    }

    /// <summary>A routine for the caller to start. With no address set, nothing is sent and the answer is false.</summary>
    public static IEnumerator<Wait> CheckInternetConnection(Action<bool> result)
    {
        Log.Info("Checking Internet availability...");
        var address = PlatformServices.Addresses.InternetCheck;
        using var request = address == "" ? null : new HttpGet(address) { ReadsBody = false }.Send();
        yield return Wait.Until(() => request is null or { IsDone: true });

        var isOnline = request is { IsSuccess: true };
        Log.Info(isOnline ? "Internet connection is available!" : "Internet connection is not availabe!");
        result(isOnline);
    }

    [OnApplicationLoad]
    private static void Reset() => (m_version, m_nextSceneName, m_initialized, m_loadingOperation) = ("", "", false, null);

    private static IEnumerator<Wait> FreezeUntilLoaded(SceneLoad operation)
    {
        yield return Wait.NextFrame;
        var previousScale = Clock.Scale;
        Clock.Scale = 0;
        yield return Wait.Until(() => operation.IsDone);
        Clock.Scale = previousScale;
    }
}
