namespace BlueLine.Game.Menus;

/// <summary>A page or a popup of the menu.</summary>
public abstract class InterfaceElement : Component
{
    private Routine? _refresh;

    public SceneObject m_panel => Owner;

    public virtual void Open() => m_panel.SetActive(true);

    public virtual void Close() => m_panel.SetActive(false);

    /// <summary>Redraws the element, by closing and opening it.</summary>
    public virtual void ForceUpdate()
    {
        Close();
        Open();
    }

    /// <summary>Back opens an element that is open already, so the routine replaces the one from the last opening.</summary>
    protected void RunWhileOpen(IEnumerator<Wait> refresh)
    {
        _refresh?.Stop();
        _refresh = StartRoutine(refresh);
    }
}
