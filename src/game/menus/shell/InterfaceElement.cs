namespace BlueLine.Game.Menus;

/// <summary>A page or a popup of the menu.</summary>
public abstract class InterfaceElement : Component
{
    public SceneObject m_panel => Owner;

    public virtual void Open() => m_panel.SetActive(true);

    public virtual void Close() => m_panel.SetActive(false);

    /// <summary>Redraws the element, by closing and opening it.</summary>
    public virtual void ForceUpdate()
    {
        Close();
        Open();
    }
}
