namespace BlueLine.Engine.Ui;

/// <summary>When it starts, puts its widget's children into rows of equal cells. For children made at run time.</summary>
public sealed class Tiling(int columns, Vector2 cell, float gap) : WidgetComponent
{
    protected override void OnStart()
    {
        foreach (var (index, child) in Widget.Children.OfType<Widget>().Index())
        {
            var corner = new Vector2(index % columns, index / columns) * (cell + new Vector2(gap));
            child.Sized(cell.X, cell.Y).Anchored(Anchor.TopLeft).Inset(new Edges(corner.X, corner.Y, 0, 0));
        }
    }
}
