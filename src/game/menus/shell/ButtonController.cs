using BlueLine.Game.Audio;

namespace BlueLine.Game.Menus;

/// <summary>Makes the button on its object open one element of the menu and close another.</summary>
public sealed class ButtonController : Component
{
    public InterfaceElements m_open;
    public InterfaceElements m_close;

    private bool m_initialized;

    public void OnButtonClick()
    {
        if (m_open != InterfaceElements.None)
            Open(SceneUI.instance[m_open].m_element);
        if (m_close != InterfaceElements.None)
            Close(SceneUI.instance[m_close]);
        AudioManager.PlayButton();
    }

    protected override void OnEnabled()
    {
        if (!m_initialized)
            Owner.Get<Button>().Clicked += OnButtonClick;
        m_initialized = true;
    }

    private static void Open(InterfaceElement element)
    {
        element.Open();
        BackButton.AddElementToHistory(element);
    }

    // A closed page stays in the history, so that Back returns to it.
    private static void Close(Element target)
    {
        target.m_element.Close();
        if (target.m_elementType == ElementType.Popup)
            BackButton.RemoveLastElementFromHistory();
    }
}
