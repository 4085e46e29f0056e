namespace BlueLine.Engine.Text;

/// <summary>A text that has been shaped and broken into lines. It never changes.</summary>
public sealed class TextBlock(Vector2 size)
{
    /// <summary>The widest line by the height of all lines, in canvas units.</summary>
    public Vector2 Size { get; } = size;
}
