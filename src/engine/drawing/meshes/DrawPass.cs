namespace BlueLine.Engine.Drawing;

/// <summary>The kinds of surface, in the order they are drawn.</summary>
public enum DrawPass
{
    Solid,

    /// <summary>Glass, soft shadows and pictures.</summary>
    Blended,

    /// <summary>Halos that face the camera, and that neither fog nor the far clip hides.</summary>
    Glow,
}
