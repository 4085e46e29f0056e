namespace BlueLine.Engine.Ui;

/// <summary>An SVG drawing, fitted into its bounds with its proportions kept.</summary>
/// <param name="Name">The file under assets/art, without its extension, such as "icons/play".</param>
public sealed record ArtSprite(string Name) : Sprite;
