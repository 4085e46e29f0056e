namespace BlueLine.Desktop.Ui;

/// <summary>Laid out as the vertex shader reads it.</summary>
internal readonly record struct QuadVertex(Vector2 Pixel, Vector2 Texel, Vector4 Color, float Lift);
