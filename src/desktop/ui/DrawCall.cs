namespace BlueLine.Desktop.Ui;

/// <summary>Consecutive triangles that are drawn alike.</summary>
/// <param name="Texture">0 for plain colour.</param>
internal readonly record struct DrawCall(uint Texture, bool Blends, int VertexCount = 0);
