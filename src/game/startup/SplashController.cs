using BlueLine.Game.Online;

namespace BlueLine.Game.Startup;

/// <summary>The popups for a start that went wrong. They outlive "Splash", since the news can come after it has gone.</summary>
public sealed class SplashController() : SceneSingleton<SplashController>(duplicateKeepsObject: true)
{
    public SceneObject m_loginPopup = null!;
    public SceneObject m_errorPopup = null!;

    public static void OpenLoginPopup() => instance.m_loginPopup.SetActive(true);

    public static void CloseLoginPopup()
    {
        instance.m_loginPopup.SetActive(false);
        SocialManager.SignIn();
    }

    public static void OpenErrorPopup() => instance.m_errorPopup.SetActive(true);

    public static void CloseErrorPopup() => App.Quit();
}
