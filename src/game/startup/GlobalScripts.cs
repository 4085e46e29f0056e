/*
 * Starts the application without waiting for the privacy answer, and shows the dialog over it
 * until an acceptance is stored. Accept hides the dialog and stores the answer.
 */
using TavrimontStudio;

namespace BlueLine.Game.Startup;

/// <summary>Starts the application, and keeps its object, which holds the application-wide managers, for the run.</summary>
public sealed class GlobalScripts() : SceneSingleton<GlobalScripts>(duplicateKeepsObject: true)
{
    public const string isAcceptKey = PrivacyPolicy.isAcceptKey;

    public SceneObject dialog = null!;

    public void Accept()
    {
        dialog.SetActive(false);
        PrivacyPolicy.Accept();
        // Returns at once if OnStart has already run it, since m_initialized is then true.
        ApplicationManager.Initialize();
    }

    public void Open() => PrivacyPolicy.OpenPage();

    protected override void OnInstalled() => Director.Keep(Owner);

    protected override void OnStart()
    {
        Log.Info("GlobalScripts is initialized!");
        EngineLog.Info($"Is Accept = {PrivacyPolicy.IsAccepted}");
        ApplicationManager.Initialize();
        dialog.SetActive(!PrivacyPolicy.IsAccepted);
    }
}
