using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// For each pixel, a distance beyond which something solid hides everything. Each triangle hides only what lies behind its
/// farthest corner, so the map may miss what is hidden but never hides what shows. Each band may be filled by its own thread.
/// </summary>
internal sealed class OcclusionMap
{
    private const int BandHeight = 16;
    private const float StepsPerMetre = ushort.MaxValue / View.Horizon;

    // In pixels. A triangle that is smaller, or thinner on average, costs more to enter than it saves.
    private const float LeastArea = 6;
    private const float LeastWidth = 1;

    private ushort[] _depths = [];
    private int _width;
    private int _height;

    // Whole vectors are read and written, so each row has room for one more beyond its end.
    private int Stride => _width + Vector<ushort>.Count;

    public int Bands => (_height + BandHeight - 1) / BandHeight;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool CanHide(in ScreenTriangle triangle) =>
        triangle.HasShape & triangle.Area >= float.MaxNative(LeastArea, LeastWidth * (triangle.Bottom.Y - triangle.Top.Y));

    /// <summary>Every band must be cleared after this.</summary>
    public void Resize(int width, int height)
    {
        (_width, _height) = (width, height);
        if (_depths.Length < Stride * height)
            _depths = new ushort[Stride * height];
    }

    public (int First, int End) RowsOf(int band) => (band * BandHeight, Math.Min((band + 1) * BandHeight, _height));

    public void Clear((int First, int End) rows) =>
        _depths.AsSpan((rows.First * Stride)..(rows.End * Stride)).Fill(ushort.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enter(in ScreenTriangle occluder, (int First, int End) rows)
    {
        var lines = new Scanlines(occluder, slack: 0, _width, rows);
        var depth = new Vector<ushort>(StepOf(occluder.Farthest));
        for (var row = lines.FirstRow; row <= lines.LastRow; row++)
        {
            var (first, count) = lines.In(row);
            for (var at = row * Stride + first; count > 0; at += Vector<ushort>.Count, count -= Vector<ushort>.Count)
                Vector.Min(new Vector<ushort>(_depths, at), depth | ~FirstLanes(count)).CopyTo(_depths, at);
        }
    }

    /// <summary>False if it covers no pixel at which it may be the nearest thing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Shows(in ScreenTriangle triangle)
    {
        if (!triangle.HasShape)
            return true;

        var lines = new Scanlines(triangle, TriangleSieve.Slack, _width, (0, _height));

        // One step nearer, for the lettering and shadows that lie flat on a surface.
        var depth = new Vector<ushort>((ushort)(StepOf(triangle.Nearest) - 1));
        for (var row = lines.FirstRow; row <= lines.LastRow; row++)
        {
            var (first, count) = lines.In(row);
            for (var at = row * Stride + first; count > 0; at += Vector<ushort>.Count, count -= Vector<ushort>.Count)
            {
                if (Vector.GreaterThanOrEqualAny(new Vector<ushort>(_depths, at) & FirstLanes(count), depth))
                    return true;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ushort StepOf(float metres) => (ushort)float.MinNative(metres * StepsPerMetre, ushort.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> FirstLanes(int count) =>
        Vector.LessThan(Vector<ushort>.Indices, new Vector<ushort>((ushort)count));
}
