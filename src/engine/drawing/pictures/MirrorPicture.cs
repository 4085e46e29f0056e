namespace BlueLine.Engine.Drawing;

/// <summary>What the nearest <see cref="Mirror"/> sees.</summary>
public sealed record MirrorPicture : Picture;
