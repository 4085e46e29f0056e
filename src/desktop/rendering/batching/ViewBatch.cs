using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// All that shows of a draw list, gathered by every core into one stream of triangles, so that any run of items can be drawn
/// in one call. A software renderer sets triangles up on a single thread, and pays dearly for each call.
/// </summary>
internal sealed unsafe class ViewBatch : IDisposable
{
    // The other threads of a software renderer shade nothing until they are handed some triangles.
    private const int CornersInHandful = 9600;

    private readonly GL _gl;
    private readonly DrawList _list;
    private readonly bool _isSoftware;
    private readonly Crew _crew = new();
    private readonly VisibleTriangles _visible;
    private readonly Action<int> _pack;
    private readonly StreamBuffer<PlacedVertex> _vertices;
    private readonly StreamBuffer<int> _indices;
    private readonly uint _layout;
    private int[] _corners = new int[3 * Scratch.UsualRoom];
    private int[] _cornerCounts = [];
    private int _vertexCount;
    private int _cornersUntilHandOver;

    public ViewBatch(GL gl, DrawList list, bool isSoftware)
    {
        (_gl, _list, _isSoftware, _visible, _pack) = (gl, list, isSoftware, new VisibleTriangles(list, _crew), Pack);
        (_vertices, _indices) = (new(gl, BufferTargetARB.ArrayBuffer), new(gl, BufferTargetARB.ElementArrayBuffer));
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        _vertices.Bind();
        gl.DescribeVertices(PlacedVertex.Layout);
    }

    /// <summary>Gathers what the list holds now, and leaves the result bound for drawing.</summary>
    public void Gather(in View view, TargetSize size)
    {
        // A graphics card finds hidden triangles quicker by itself. In a floor, what is cut away below it would hide the rest.
        _visible.Survey(view.Projection, size, mayDropHidden: _isSoftware && size.Samples <= 1 && view.Floor is null);
        Scratch.MakeRoom(ref _corners, 3 * _visible.Total);
        Scratch.MakeRoom(ref _cornerCounts, _list.Count);

        var (mostCorners, mostVertices) = (0, 0);
        for (var place = 0; place < _list.Count; place++)
        {
            mostCorners += _visible.MostCornersOf(place);
            mostVertices += Math.Min(_visible.MostCornersOf(place), _list[place].Part.Vertices.Length);
        }
        _gl.BindVertexArray(_layout);
        _vertices.Open(mostVertices);
        _vertexCount = 0;
        _crew.Run(_list.Count, _pack);
        _vertices.Close(_vertexCount);

        _indices.Open(mostCorners);
        var written = 0;
        for (var place = 0; place < _list.Count; written += _cornerCounts[place++])
            _corners.AsSpan(3 * _visible.StartOf(place), _cornerCounts[place]).CopyTo(_indices.Content[written..]);
        _indices.Close(written);

        // They are idle at the start, so the first handful is a small one.
        _cornersUntilHandOver = _isSoftware ? CornersInHandful / 2 : int.MaxValue;
    }

    /// <summary>How many corners an item has in the stream. They follow those of the item before.</summary>
    public int CornersOf(int place) => _cornerCounts[place];

    public void Draw(int first, int corners)
    {
        for (int share; corners > 0; first += share, corners -= share)
        {
            share = Math.Min(corners, _cornersUntilHandOver);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)share, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            if ((_cornersUntilHandOver -= share) > 0)
                continue;
            _gl.Flush();
            _cornersUntilHandOver = CornersInHandful;
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _indices.Dispose();
    }

    /// <summary>Writes those of an item's vertices that are in use, and renumbers its corners to match.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pack(int place)
    {
        var corners = _corners.AsSpan(3 * _visible.StartOf(place));
        corners = corners[..(_cornerCounts[place] = _visible.ListCorners(place, corners))];
        if (corners.IsEmpty)
            return;

        var (all, count) = (_list[place].Part.Vertices.Length, 0);
        var memory = ArrayPool<int>.Shared.Rent(2 * all);
        var numbers = memory.AsSpan(0, all);
        var used = memory.AsSpan(all, all);
        numbers.Fill(-1);
        foreach (var vertex in corners)
        {
            if (numbers[vertex] < 0)
                used[numbers[vertex] = count++] = vertex;
        }

        var first = Interlocked.Add(ref _vertexCount, count) - count;
        PlacedVertex.Write(_list[place], used[..count], _vertices.Content[first..]);
        foreach (ref var corner in corners)
            corner = first + numbers[corner];
        ArrayPool<int>.Shared.Return(memory);
    }
}
