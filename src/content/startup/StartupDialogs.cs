/*
 * Builds one dialog screen with three notices and hands each notice to the object that controls
 * it. The privacy notice goes to the GlobalScripts passed in, the other two to a SplashController
 * made here and attached to the screen.
 */
using BlueLine.Game.Startup;

namespace BlueLine.Content.Startup;

/// <summary>The privacy dialog, and the popups for a failed sign-in and a failed start.</summary>
public static class StartupDialogs
{
    public static Widget Build(GlobalScripts globals)
    {
        // Made first, because the out arguments below write into its fields.
        var splash = new SplashController();
        return Screen(
                Layer.Dialog,
                Notice("shield", "privacy_title", "privacy_text",
                    Button("privacy_policy", globals.Open),
                    MainButton("privacy_accept", globals.Accept)).As(out globals.dialog),
                Notice("user", "login_title", "login_text",
                    MainButton("login_retry", SplashController.CloseLoginPopup)).As(out splash.m_loginPopup),
                Notice("warning", "error_title", "error_text",
                    MainButton("error_quit", SplashController.CloseErrorPopup)).As(out splash.m_errorPopup))
            .With(splash);
    }
}
