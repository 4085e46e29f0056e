namespace BlueLine.Engine.Text;

/// <summary>A glyph as a shaper sets it. Lengths are in ems, and y grows downwards.</summary>
/// <param name="Cluster">The index of the first of the characters that the glyph helps to show.</param>
/// <param name="Advance">How far the pen then moves to the right.</param>
/// <param name="Offset">From the pen to the glyph's origin.</param>
public readonly record struct ShapedGlyph(Glyph Glyph, int Cluster, float Advance, Vector2 Offset = default);
