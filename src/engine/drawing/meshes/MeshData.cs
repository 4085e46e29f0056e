namespace BlueLine.Engine.Drawing;

/// <summary>A built mesh. Triangles run clockwise as seen from their front.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, MeshChunk[] Chunks)
{
    public IEnumerable<int> Layers => Vertices.Select(vertex => (int)vertex.Layer).Where(layer => layer >= 0).Distinct();

    public IEnumerable<MeshPart> Parts => Chunks.SelectMany(chunk => chunk.Parts);

    public IEnumerable<Picture> Pictures => Parts.Select(part => part.Style.Picture).OfType<Picture>().Distinct();
}
