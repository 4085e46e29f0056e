namespace BlueLine.Engine.Drawing;

/// <summary>A slice of a mesh along z. Its parts share one distance, so their levels of detail change together.</summary>
public sealed record MeshChunk(Extent Extent, MeshPart[] Parts);
