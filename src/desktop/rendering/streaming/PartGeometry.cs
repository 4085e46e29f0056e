namespace BlueLine.Desktop.Rendering;

/// <summary>One part of a mesh with vertices of its own, packed for batching.</summary>
internal sealed class PartGeometry
{
    public PartGeometry(MeshData mesh, MeshPart part)
    {
        (Style, Extent) = (part.Style, part.Extent);
        var indices = mesh.Indices[part.FirstIndex..(part.FirstIndex + part.IndexCount)];
        var ownIndexOf = new Dictionary<int, int>();
        foreach (var index in indices)
            ownIndexOf.TryAdd(index, ownIndexOf.Count);
        Corners = Array.ConvertAll(indices, index => ownIndexOf[index]);
        Vertices = new Vertex[ownIndexOf.Count];
        foreach (var (index, own) in ownIndexOf)
            Vertices[own] = mesh.Vertices[index];
        Points = Array.ConvertAll(Vertices, vertex => new Vector4(vertex.Position, vertex.Bone));
    }

    public PartStyle Style { get; }

    public Extent Extent { get; }

    public Vertex[] Vertices { get; }

    /// <summary>The positions alone, each with its bone in w.</summary>
    public Vector4[] Points { get; }

    /// <summary>Three vertices for each triangle.</summary>
    public int[] Corners { get; }

    public int TriangleCount => Corners.Length / 3;
}
