/*
 * Turns on analytics collection in the backend and gives it the sign-up method, the user id and a
 * 30-minute session timeout, once per application load.
 */
using BlueLine.Platform;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>Switches analytics on, once the player is known.</summary>
public sealed class FirebaseAnalyticsManager : Component
{
    public static bool m_initialized { get; private set; }

    public static void Initialize()
    {
        if (m_initialized)
            return;
        Log.Info("Initializing FirebaseAnalyticsManager...");
        var backend = PlatformServices.Backend;
        backend.CollectsAnalytics = true;
        backend.SetUserProperty("sign_up_method", "Google");
        // The id is read only on the first call, so it must be known by then.
        backend.AnalyticsUserId = SocialManager.m_userId;
        backend.SessionTimeout = TimeSpan.FromMinutes(30);
        m_initialized = true;
        Log.Info("FirebaseAnalyticsManager is initialized!");
    }

    [OnApplicationLoad]
    private static void Reset() => m_initialized = false;
}
