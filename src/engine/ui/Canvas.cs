namespace BlueLine.Engine.Ui;

/// <summary>Makes its widget the root of an interface that covers the screen.</summary>
/// <param name="order">A canvas of a higher order lies in front.</param>
public sealed class Canvas(int order = 0) : WidgetComponent
{
    public int Order { get; } = order;

    /// <summary>Whether it still takes input while <see cref="Controls.Enabled"/> is off or the game is covered.</summary>
    public bool IsAboveGame { get; init; }

    protected override void OnEnabled() => Canvases.Add(this);

    protected override void OnDisabled() => Canvases.Remove(this);
}
