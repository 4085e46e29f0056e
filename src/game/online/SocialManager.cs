/*
 * Takes the player through sign-in and holds the resulting identity in static state. Initialize
 * fills the leaderboard table, then on Android activates the service and signs in through
 * Authenticate, whose answer goes to ProcessAuthentication; elsewhere FirebaseAuthManager signs in
 * instead. Success stores the id, name and icon, starts the connection check that leads to
 * SignInToBackend, and polls for the picture. Reset puts back the guest values and lets Initialize
 * run again.
 */
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.GameService;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>Signs the player in to the game service, and keeps who they are.</summary>
public sealed partial class SocialManager() : SceneSingleton<SocialManager>(duplicateKeepsObject: true)
{
    private static readonly TimeSpan s_pictureInterval = TimeSpan.FromMilliseconds(500);

    public static string m_userId { get; internal set; } = "";

    public static string m_userName { get; internal set; } = "";

    public static string m_userToken { get; internal set; } = "";

    public static Sprite? m_userIcon { get; private set; }

    /// <summary>
    /// True once Initialize has run through, which can be before the game service has answered the
    /// sign-in.
    /// </summary>
    public static bool m_initialized { get; private set; }

    public static bool m_authenticated { get; private set; }

    private static IGameService Service => PlatformServices.GameService;

    private static bool IsOnDevice => ApplicationManager.platform == ApplicationPlatform.Android;

    public static void Initialize()
    {
        if (m_initialized)
            return;
        Log.Info("Initializing SocialManager...");
        foreach (var leaderboard in instance.m_leaderboardsList)
            m_leaderboards[leaderboard.m_name] = leaderboard;
        Log.Info($"Leaderboards available: {m_leaderboards.Count}");

        if (IsOnDevice)
        {
            Log.Info("Activating Google Play Games...");
            Service.Activate();
            Log.Info("Authenticating...");
            Authenticate(isManual: false);
        }
        else
        {
            Log.Info("Authenticating...");
            FirebaseAuthManager.SignInEditor();
            FirebaseAnalyticsManager.Initialize();
        }

        m_initialized = true;
        Log.Info("SocialManager is initialized!");
    }

    /// <summary>A sign-in that the player has asked for.</summary>
    public static void SignIn()
    {
        if (Service.IsSignedIn)
            return;
        Log.Info("Authenticating...");
        if (IsOnDevice)
            Authenticate(isManual: true);
    }

    public static void ProcessAuthentication(SignInStatus status)
    {
        // A success without a player counts as a failure, so player is not null past this block. A
        // failure leaves the stored identity as it was.
        if (status != SignInStatus.Success || Service.Player is not { } player)
        {
            Log.Warning("Failed to authenticate!");
            SplashController.OpenLoginPopup();
            return;
        }

        m_authenticated = true;
        Log.Info("Successfully authenticated!");
        instance.StartRoutine(ApplicationManager.CheckInternetConnection(SignInToBackend));

        (m_userId, m_userName, m_userIcon) = player;
        Log.Info($"User id: {m_userId}");
        Log.Info($"User name: {m_userName}");
        FirebaseAnalyticsManager.Initialize();
        LoadUserProfilePicture();
    }

    public static async void LoadUserProfilePicture()
    {
        // The picture may arrive later than the player, so both are read afresh on each pass,
        // every 500 ms until there is one.
        while (Service.Player?.Picture is null)
            await MainThread.Delay(s_pictureInterval);
        m_userIcon = Service.Player.Picture;
    }

    public static void ShowAchievementsUI() => ShowOrSignIn(Service.ShowAchievements);

    public static void ShowLeaderboardsUI() => ShowOrSignIn(Service.ShowLeaderboards);

    [OnApplicationLoad]
    private static void Reset()
    {
        (m_userId, m_userName, m_userToken, m_userIcon) = ("guest", "Guest", "guest", null);
        m_initialized = m_authenticated = false;
        m_leaderboards.Clear();
    }

    private static async void Authenticate(bool isManual) => ProcessAuthentication(await Service.SignIn(isManual));

    private static void SignInToBackend(bool isOnline)
    {
        // Offline the token becomes the text "null", not a null reference. Online, only a device
        // goes on to the Google Play sign-in; elsewhere the token is left alone.
        if (!isOnline)
            m_userToken = "null";
        else if (IsOnDevice)
            FirebaseAuthManager.SignInGooglePlay();
    }

    /// <summary>
    /// A player who is signed out gets the sign-in instead, and show is not called afterwards, so
    /// the screen has to be asked for again.
    /// </summary>
    private static void ShowOrSignIn(Action show)
    {
        if (Service.IsSignedIn)
            show();
        else
            SignIn();
    }
}
