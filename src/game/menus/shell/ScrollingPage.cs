namespace BlueLine.Game.Menus;

/// <summary>A page that is scrolled back to its start whenever it opens.</summary>
public abstract class ScrollingPage : InterfaceElement
{
    public ScrollView m_content = null!;

    public override void Open()
    {
        base.Open();
        m_content.Position = 0;
    }
}
