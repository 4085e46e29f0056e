namespace BlueLine.Game.UiHelpers;

/// <summary>Pictures how much there is of something, such as a level or a part's health.</summary>
public abstract class Gauge : WidgetComponent
{
    public abstract void Show(float value, float outOf = 1);
}
