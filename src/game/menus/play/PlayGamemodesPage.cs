using BlueLine.Game.Ride;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Menus;

/// <summary>Offers the tutorial, and the driving mode to those who have been through it.</summary>
public sealed class PlayGamemodesPage : InterfaceElement
{
    public SceneObject m_lockPanel = null!;
    public Button m_driverButton = null!;

    public static bool IsTutorialComplete() => Prefs.GetInt(SimpleTutorialController.CompleteKey) == 1;

    public override void Open()
    {
        base.Open();
        m_driverButton.Interactable = IsTutorialComplete();
        m_lockPanel.SetActive(!m_driverButton.Interactable);
    }

    public void PlayTutorial() => ApplicationManager.LoadScene(SceneNames.Tutorial);
}
