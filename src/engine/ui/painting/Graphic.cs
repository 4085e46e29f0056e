namespace BlueLine.Engine.Ui;

/// <summary>A component that draws in its widget's rectangle, behind the widget's children.</summary>
public abstract class Graphic : WidgetComponent
{
    public Rgba Color { get; set; } = Rgba.White;

    internal abstract UiQuad? Paint();
}
