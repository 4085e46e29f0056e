/*
 * Checks the backend's dependencies and, only if they are available, hands over to SocialManager
 * for the next step. Any other status is logged, opens the splash error popup and leaves the flag
 * false, so a later call can try again.
 */
using BlueLine.Framework.Services.Concrete;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>Starts the backend, the first link of the online start; the sign-in is the next.</summary>
public sealed class FirebaseManager : Component
{
    public static bool m_initialized { get; private set; }

    public static async void Initialize()
    {
        if (m_initialized)
            return;
        Log.Info("Initializing FirebaseManager...");
        // Waits out a check that is already running before starting another, yielding a frame
        // between looks so the game keeps running.
        while (FirebaseService.IsDependencyCheckRunning())
            await MainThread.NextFrame();

        var status = await PlatformServices.Backend.CheckAndFixDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Failed to initialize Firebase! Dependency status is: {status}");
            SplashController.OpenErrorPopup();
            return;
        }

        m_initialized = true;
        Log.Info("FirebaseManager is initialized!");
        SocialManager.Initialize();
    }

    [OnApplicationLoad]
    private static void Reset() => m_initialized = false;
}
