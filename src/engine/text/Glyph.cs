namespace BlueLine.Engine.Text;

/// <summary>A shape in a font. Both numbers mean something only to the shaper that gave them out.</summary>
public readonly record struct Glyph(int Font, ushort Id);
