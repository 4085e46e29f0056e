namespace BlueLine.Engine.Text;

/// <param name="Origin">On the baseline, in canvas units from the block's top left corner.</param>
/// <param name="Size">The em size in canvas units.</param>
/// <param name="Color">Null where the label's own colour shows.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Size, Rgba? Color);
