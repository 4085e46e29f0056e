using BlueLine.Game.Menus;

namespace BlueLine.Game.Gifts;

/// <summary>A page of gifts. The button of the next step is orange, and all the others are grey.</summary>
public abstract class GiftsLadderPage : ScrollingPage
{
    public Sprite m_orangeButtonSprite = null!;
    public Sprite m_greyButtonSprite = null!;
    public Rgba m_orangeTextColor;
    public Rgba m_greyTextColor;
}
