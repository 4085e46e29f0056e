/*
 * Sorts each style's triangles by the chunk that their middle falls in, and copies their corners,
 * group by group, into one index array. Each group becomes a part that holds its style, its extent
 * and its run of that array. Vertices keep their order, so the old indices stay valid. Chunks
 * without parts are dropped, and ToChunk bounds each of the others by its parts.
 */
namespace BlueLine.Engine.Modelling;

/// <summary>Cuts a mesh into chunks along z, so that a long one is culled and sorted piece by piece.</summary>
internal static class MeshSlicer
{
    public static MeshData Slice(Vertex[] vertices, Dictionary<PartStyle, List<int>> triangles, float chunkLength)
    {
        var whole = vertices.Aggregate(Extent.Empty, (extent, vertex) => extent.Including(vertex.Position));
        // Rounds to the nearest count: 95 m at a chunkLength of 30 gives 3 chunks, each a little
        // longer.
        var count = vertices.Length == 0 ? 1 : Math.Max(1, (int)MathF.Round(whole.Size.Z / chunkLength));
        var chunksPerMetre = count / MathF.Max(whole.Size.Z, 1);
        var chunks = Enumerable.Range(0, count).Select(_ => new List<MeshPart>()).ToArray();
        var indices = new List<int>();

        foreach (var (style, corners) in triangles)
        {
            foreach (var slice in Enumerable.Range(0, corners.Count / 3).GroupBy(triangle => ChunkOf(corners, triangle * 3)))
            {
                var first = indices.Count;
                var extent = Extent.Empty;
                foreach (var triangle in slice)
                {
                    for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                    {
                        indices.Add(corners[corner]);
                        extent = extent.Including(vertices[corners[corner]].Position);
                    }
                }
                // A glow reaches past its corners by up to their largest Light.X, so its extent
                // grows by that much.
                var margin = style.Pass == DrawPass.Glow ? indices.Skip(first).Max(index => vertices[index].Light.X) : 0;
                chunks[slice.Key].Add(new MeshPart(style, extent.Grown(margin), first, indices.Count - first));
            }
        }
        return new MeshData(vertices, [.. indices], [.. chunks.Where(parts => parts.Count > 0).Select(ToChunk)]);

        int ChunkOf(List<int> corners, int first)
        {
            var middle = (Z(corners[first]) + Z(corners[first + 1]) + Z(corners[first + 2])) / 3;
            // A middle at the very end would land one past the last chunk: of 3 chunks over 90 m,
            // z = 90 gives 3, held to 2.
            return Math.Clamp((int)((middle - whole.Min.Z) * chunksPerMetre), 0, count - 1);
        }

        float Z(int vertex) => vertices[vertex].Position.Z;
    }

    private static MeshChunk ToChunk(List<MeshPart> parts) =>
        new(parts.Aggregate(Extent.Empty, (all, part) => all.Including(part.Extent.Min).Including(part.Extent.Max)), [.. parts]);
}
