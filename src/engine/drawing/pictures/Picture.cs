namespace BlueLine.Engine.Drawing;

/// <summary>Something shown once across a rectangle of a mesh. Equal pictures share a texture.</summary>
public abstract record Picture;
