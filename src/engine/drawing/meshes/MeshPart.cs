namespace BlueLine.Engine.Drawing;

/// <summary>A run of a mesh's indices that is culled and drawn as one.</summary>
public readonly record struct MeshPart(PartStyle Style, Extent Extent, int FirstIndex, int IndexCount);
