using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// A run of a draw list's items with buffers of their own, so that it can be drawn while the items after it are still
/// being packed.
/// </summary>
internal sealed class BatchSegment : IDisposable
{
    private readonly GL _gl;
    private readonly StreamBuffer<PlacedVertex> _vertices;
    private readonly StreamBuffer<int> _indices;
    private readonly uint _layout;
    private int _vertexCount;

    // The items that are still to be packed.
    private int _unpacked;

    /// <param name="usualRoom">The vertices or corners that it usually needs room for.</param>
    public BatchSegment(GL gl, int usualRoom)
    {
        _gl = gl;
        _vertices = new(gl, BufferTargetARB.ArrayBuffer, usualRoom);
        _indices = new(gl, BufferTargetARB.ElementArrayBuffer, usualRoom);
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        _vertices.Bind();
        gl.DescribeVertices(PlacedVertex.Layout);
    }

    public int FirstPlace { get; private set; }

    public int EndPlace { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Makes room for the items from one place to just before another, to be packed by any thread.</summary>
    public void Open(int firstPlace, int endPlace, int mostVertices, int mostCorners)
    {
        (FirstPlace, EndPlace, _unpacked, _vertexCount, IsOpen) = (firstPlace, endPlace, endPlace - firstPlace, 0, true);
        _gl.BindVertexArray(_layout);
        _vertices.Open(mostVertices);
        _indices.Open(mostCorners);
    }

    /// <summary>Takes room for so many vertices. For any thread.</summary>
    /// <returns>Where the room starts among the vertices of the segment.</returns>
    public int TakeVertices(int count, out Span<PlacedVertex> room)
    {
        var first = Interlocked.Add(ref _vertexCount, count) - count;
        room = _vertices.Content.Slice(first, count);
        return first;
    }

    /// <summary>Says that one more item has been packed. For any thread.</summary>
    public void CountPacked() => Interlocked.Decrement(ref _unpacked);

    /// <summary>Lends the crew a hand until all its items have been packed.</summary>
    public void AwaitPacked(Crew crew) => crew.HelpUntilNone(ref _unpacked);

    /// <summary>Where the corners of all its items go, one after another, once they have been packed.</summary>
    public Span<int> Corners => _indices.Content;

    /// <summary>Readies it for drawing.</summary>
    public void Close(int corners)
    {
        _gl.BindVertexArray(_layout);
        _vertices.Bind();
        _vertices.Close(_vertexCount);
        _indices.Close(corners);
        IsOpen = false;
    }

    public void Bind() => _gl.BindVertexArray(_layout);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _indices.Dispose();
    }
}
