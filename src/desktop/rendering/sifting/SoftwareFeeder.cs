using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>Hands triangles to a software renderer in the way that suits it: only those that show, and in batches.</summary>
internal sealed class SoftwareFeeder(GL gl) : IDisposable
{
    // Triangles are set up on this thread, and the renderer's other threads shade nothing until they are handed a batch.
    private const int IndicesInBatch = 9000;

    private readonly TriangleSieve _sieve = new();
    private int _indicesInBatch;

    /// <summary>Takes the place of every mesh's own indices.</summary>
    public uint IndexBuffer { get; } = gl.GenBuffer();

    /// <summary>Cuts every item down to the triangles that show.</summary>
    public void Sift(DrawList list, in View view, TargetSize size)
    {
        _sieve.Begin(size.Width, size.Height, size.Samples > 1);
        for (var place = 0; place < list.Count; place++)
        {
            ref var item = ref list[place];
            var triangles = item.Mesh.BareTrianglesOf(item.Part);
            var (first, count) = item.Kind.Pass == DrawPass.Glow
                ? _sieve.KeepAll(triangles)
                : _sieve.Sift(triangles, item.Model * view.Projection, item.Renderer.Bones, item.IsReversed);
            item = item with { Part = item.Part with { FirstIndex = first, IndexCount = count } };
        }
        list.DropEmpty();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, IndexBuffer);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, _sieve.Kept, BufferUsageARB.StreamDraw);
        _indicesInBatch = 0;
    }

    public void NoteDrawn(in MeshPart part)
    {
        if ((_indicesInBatch += part.IndexCount) < IndicesInBatch)
            return;
        gl.Flush();
        _indicesInBatch = 0;
    }

    public void Dispose() => gl.DeleteBuffer(IndexBuffer);
}
