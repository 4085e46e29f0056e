namespace BlueLine.Engine.Drawing;

/// <summary>An SVG drawing, stretched over its rectangle.</summary>
/// <param name="Name">The file under assets/art, without its extension.</param>
public sealed record ArtPicture(string Name) : Picture;
