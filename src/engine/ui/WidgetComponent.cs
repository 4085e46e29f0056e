namespace BlueLine.Engine.Ui;

/// <summary>A component that belongs on a <see cref="Ui.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Owner;
}
