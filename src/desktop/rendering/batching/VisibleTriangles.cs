using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>Finds, for each item of a draw list, the triangles that show.</summary>
internal sealed class VisibleTriangles
{
    // With fewer triangles than this, it takes longer to find the hidden ones than to draw them.
    private const int BusyView = 25_000;

    private readonly DrawList _list;
    private readonly Crew _crew;
    private readonly OcclusionMap _occlusion = new();
    private readonly Action<int> _sift;
    private readonly Action<int> _fillBand;
    private (int First, int Count, int Occluders, float Top, float Bottom)[] _items = [];
    private ScreenTriangle[] _triangles = new ScreenTriangle[Scratch.UsualRoom];

    // Laid out like the triangles: those of each item that hide others, with the rows between which they lie.
    private (int Triangle, float Top, float Bottom)[] _occluders = new (int, float, float)[Scratch.UsualRoom];
    private TriangleSieve _sieve;
    private bool _dropsHidden;

    public VisibleTriangles(DrawList list, Crew crew) => (_list, _crew, _sift, _fillBand) = (list, crew, Sift, FillBand);

    /// <summary>How many triangles the list had before any was left out.</summary>
    public int Total { get; private set; }

    /// <param name="mayDropHidden">Whether what is behind something else at the centre of every pixel may be left out.</param>
    public void Survey(in Matrix4x4 projection, TargetSize size, bool mayDropHidden)
    {
        (_sieve, Total) = (new TriangleSieve(projection, size), 0);
        Scratch.MakeRoom(ref _items, _list.Count);
        for (var place = 0; place < _list.Count; Total += _list[place++].Part.TriangleCount)
            _items[place].First = Total;
        Scratch.MakeRoom(ref _triangles, Total);
        Scratch.MakeRoom(ref _occluders, Total);

        _dropsHidden = mayDropHidden && Total > BusyView;
        _crew.Run(_list.Count, _sift);
        if (!_dropsHidden)
            return;
        _occlusion.Resize(size.Width, size.Height);
        _crew.Run(_occlusion.Bands, _fillBand);
    }

    /// <summary>How many triangles the items before this one had.</summary>
    public int StartOf(int place) => _items[place].First;

    /// <summary>No fewer than <see cref="ListCorners"/> will write.</summary>
    public int MostCornersOf(int place) => 3 * _items[place].Count;

    /// <summary>Writes the corners of an item's triangles, clockwise, and returns how many. It is for any thread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int ListCorners(int place, Span<int> visible)
    {
        var (corners, second, count) = (_list[place].Part.Corners, _list[place].IsReversed ? 2 : 1, 0);
        foreach (ref var triangle in _triangles.AsSpan(_items[place].First, _items[place].Count))
        {
            if (_dropsHidden && !_occlusion.Shows(triangle))
                continue;
            visible[count++] = corners[triangle.FirstCorner];
            visible[count++] = corners[triangle.FirstCorner + second];
            visible[count++] = corners[triangle.FirstCorner + 3 - second];
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sift(int place)
    {
        var (first, occluders, top, bottom) = (_items[place].First, 0, float.MaxValue, float.MinValue);
        var count = _sieve.Sift(_list[place], _triangles.AsSpan(first, _list[place].Part.TriangleCount));
        var hides = _dropsHidden && _list[place].Kind.Pass == DrawPass.Solid;
        for (var index = first; hides && index < first + count; index++)
        {
            ref var triangle = ref _triangles[index];
            if (!OcclusionMap.CanHide(triangle))
                continue;
            _occluders[first + occluders++] = (index, triangle.Top.Y, triangle.Bottom.Y);
            (top, bottom) = (float.MinNative(top, triangle.Top.Y), float.MaxNative(bottom, triangle.Bottom.Y));
        }
        _items[place] = (first, count, occluders, top, bottom);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBand(int band)
    {
        var rows = _occlusion.RowsOf(band);
        _occlusion.Clear(rows);
        foreach (var item in _items.AsSpan(0, _list.Count))
        {
            if (item.Bottom < rows.First || item.Top >= rows.End)
                continue;
            foreach (var occluder in _occluders.AsSpan(item.First, item.Occluders))
            {
                if ((occluder.Bottom >= rows.First) & (occluder.Top < rows.End))
                    _occlusion.Enter(_triangles[occluder.Triangle], rows);
            }
        }
    }
}
