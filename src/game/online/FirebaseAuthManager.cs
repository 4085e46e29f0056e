using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>Signs the player in to the backend. Codes, passwords and credentials are secrets, and are never logged.</summary>
public sealed class FirebaseAuthManager : Component
{
    private const string Failed = "Failed to authenticate via Firebase! Reason: ";

    public static bool m_authenticated { get; private set; }

    /// <summary>As the player whom the game service has signed in. Nothing in the game depends on it succeeding.</summary>
    public static async void SignInGooglePlay()
    {
        Log.Info("Requesting auth code...");
        var code = await PlatformServices.GameService.RequestServerAccess(forceRefresh: false);
        if (code != "")
            await SignIn(Credential.FromAccessCode(SocialManager.m_userId, code));
    }

    /// <summary>With the development account.</summary>
    public static async void SignInEditor()
    {
        if (await SignIn(DevelopmentAccount.Credential))
            (SocialManager.m_userId, SocialManager.m_userName) = (SocialManager.m_userToken, DevelopmentAccount.Label);
        else
            SplashController.OpenErrorPopup();
    }

    protected override void OnStart() => PlatformServices.GameService.Activate();

    [OnApplicationLoad]
    private static void Reset() => m_authenticated = false;

    private static async Task<bool> SignIn(Credential credential)
    {
        try
        {
            SocialManager.m_userToken = await PlatformServices.Backend.SignIn(credential);
            m_authenticated = true;
            Log.Info("Successfully authenticated via Firebase!");
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Warning(Failed + "Task is canceled");
        }
        catch (Exception error)
        {
            Log.Error(Failed + error.Message);
        }
        return false;
    }
}
