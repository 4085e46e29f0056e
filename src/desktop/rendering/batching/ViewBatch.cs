using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// All that shows of a draw list, gathered by every core into a few streams of triangles, so that any run of items within
/// one can be drawn in one call. A software renderer sets triangles up on a single thread, and pays dearly for each call; so
/// the first stream is drawn while the crew still packs the others.
/// </summary>
internal sealed unsafe class ViewBatch : IDisposable
{
    // The other threads of a software renderer shade nothing until they are handed some triangles; but they all wait for
    // each other at the end of every handful, so small ones cost them more.
    private const int CornersInHandful = 30_000;

    // Of all the corners, those that each stream ends after. The first is short, so that drawing begins soon.
    private static readonly float[] s_segmentEnds = [0.15f, 0.45f, 0.75f, 1];

    private readonly GL _gl;
    private readonly DrawList _list;
    private readonly bool _isSoftware;
    private readonly Crew _crew = new();
    private readonly VisibleTriangles _visible;
    private readonly Action<int> _pack;
    private readonly BatchSegment[] _segments;
    private int[] _corners = new int[3 * Scratch.UsualRoom];
    private int[] _cornerCounts = [];
    private int[] _firstCorners = [];
    private int[] _segmentOf = [];
    private int _boundSegment;
    private int _cornersUntilHandOver;

    public ViewBatch(GL gl, DrawList list, bool isSoftware)
    {
        (_gl, _list, _isSoftware, _visible) = (gl, list, isSoftware, new VisibleTriangles(list, _crew));
        _pack = Pack;
        _segments = [.. s_segmentEnds.Select(_ => new BatchSegment(gl, Scratch.UsualRoom / s_segmentEnds.Length))];
    }

    /// <summary>Finds what the list holds now, and has the crew begin to pack it. It must all be drawn before the next.</summary>
    public void Gather(in View view, TargetSize size)
    {
        // A graphics card finds hidden triangles quicker by itself. In a floor, what is cut away below it would hide the rest.
        _visible.Survey(view.Projection, size, mayDropHidden: _isSoftware && size.Samples <= 1 && view.Floor is null);
        Scratch.MakeRoom(ref _corners, 3 * _visible.Total);
        Scratch.MakeRoom(ref _cornerCounts, _list.Count);
        Scratch.MakeRoom(ref _firstCorners, _list.Count);
        Scratch.MakeRoom(ref _segmentOf, _list.Count);
        Divide();
        _crew.Start(_list.Count, _pack);

        // They are idle at the start, so the first handful is a small one.
        _cornersUntilHandOver = _isSoftware ? CornersInHandful / 2 : int.MaxValue;
        _boundSegment = -1;
    }

    /// <summary>How many corners an item has in its stream, waiting for them if need be.</summary>
    public int CornersOf(int place)
    {
        if (_segments[_segmentOf[place]] is { IsOpen: true } segment)
            Close(segment);
        return _cornerCounts[place];
    }

    /// <summary>Whether an item's corners follow those of the item before in the same stream.</summary>
    public bool Continues(int place) => place > 0 && _segmentOf[place] == _segmentOf[place - 1];

    /// <summary>Draws the corners of items from one place on, which <see cref="CornersOf"/> must have been asked about.</summary>
    public void Draw(int place, int corners)
    {
        if (_segmentOf[place] != _boundSegment)
            _segments[_boundSegment = _segmentOf[place]].Bind();
        for (int first = _firstCorners[place], share; corners > 0; first += share, corners -= share)
        {
            share = Math.Min(corners, _cornersUntilHandOver);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)share, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            if ((_cornersUntilHandOver -= share) > 0)
                continue;
            _gl.Flush();
            _cornersUntilHandOver = CornersInHandful;
        }
    }

    /// <summary>Waits for the crew, and readies every stream for the next gathering.</summary>
    public void Finish()
    {
        foreach (var segment in _segments)
        {
            if (segment.IsOpen)
                Close(segment);
        }
        _crew.Finish();
    }

    public void Dispose() => Array.ForEach(_segments, segment => segment.Dispose());

    /// <summary>Shares the items out among the streams, in order, by how many corners they may have.</summary>
    private void Divide()
    {
        var total = 0;
        for (var place = 0; place < _list.Count; place++)
            total += _visible.MostCornersOf(place);

        var (first, corners, vertices, seen) = (0, 0, 0, 0);
        for (int index = 0, place = 0; index < _segments.Length; index++)
        {
            var end = index == _segments.Length - 1 ? total : (int)(total * s_segmentEnds[index]);
            for (; place < _list.Count && (seen < end || index == _segments.Length - 1); place++)
            {
                var most = _visible.MostCornersOf(place);
                (seen, corners, vertices) = (seen + most, corners + most, vertices + Math.Min(most, _list[place].Part.Vertices.Length));
                _segmentOf[place] = index;
            }
            _segments[index].Open(first, place, vertices, corners);
            (first, corners, vertices) = (place, 0, 0);
        }
    }

    /// <summary>Waits for a stream's items, and lays their corners one after another.</summary>
    private void Close(BatchSegment segment)
    {
        segment.AwaitPacked(_crew);
        var room = segment.Corners;
        var written = 0;
        for (var place = segment.FirstPlace; place < segment.EndPlace; written += _cornerCounts[place++])
        {
            _firstCorners[place] = written;
            _corners.AsSpan(3 * _visible.StartOf(place), _cornerCounts[place]).CopyTo(room[written..]);
        }
        segment.Close(written);
    }

    /// <summary>Writes those of an item's vertices that are in use, and renumbers its corners to match.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pack(int place)
    {
        var segment = _segments[_segmentOf[place]];
        try
        {
            var corners = _corners.AsSpan(3 * _visible.StartOf(place));
            corners = corners[..(_cornerCounts[place] = _visible.ListCorners(place, corners))];
            if (!corners.IsEmpty)
                Renumber(place, corners, segment);
        }
        finally
        {
            segment.CountPacked();
        }
    }

    private void Renumber(int place, Span<int> corners, BatchSegment segment)
    {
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

        var first = segment.TakeVertices(count, out var room);
        PlacedVertex.Write(_list[place], used[..count], room);
        foreach (ref var corner in corners)
            corner = first + numbers[corner];
        ArrayPool<int>.Shared.Return(memory);
    }
}
