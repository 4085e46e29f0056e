namespace BlueLine.Engine.Text;

/// <param name="Name">As for an <see cref="ArtSprite"/>.</param>
/// <param name="Bounds">In canvas units from the block's top left corner.</param>
public readonly record struct PlacedArt(string Name, Rect Bounds);
