namespace BlueLine.Desktop.Rendering;

/// <summary>One part of a mesh without its paint, packed for the <see cref="TriangleSieve"/>.</summary>
internal sealed class BareTriangles
{
    public BareTriangles(MeshData mesh, MeshPart part)
    {
        var indices = mesh.Indices[part.FirstIndex..(part.FirstIndex + part.IndexCount)];
        VertexOfPoint = [.. indices.Distinct()];
        Points = [.. VertexOfPoint.Select(index => new Vector4(mesh.Vertices[index].Position, mesh.Vertices[index].Bone))];
        var pointOfVertex = VertexOfPoint.Index().ToDictionary(point => point.Item, point => point.Index);
        Corners = Array.ConvertAll(indices, index => pointOfVertex[index]);
    }

    /// <summary>Positions, each with its bone in w.</summary>
    public Vector4[] Points { get; }

    public int[] VertexOfPoint { get; }

    /// <summary>Three points for each triangle.</summary>
    public int[] Corners { get; }
}
