using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Leaves out the triangles that would colour no pixel: those that face away, lie off the screen or fall between pixels.
/// That is most of them, and a software renderer takes far longer to find it out.
/// </summary>
internal sealed class TriangleSieve
{
    // The renderer rounds a little differently, so near misses are kept.
    private const float Slack = 1 / 64f;

    private readonly Matrix4x4[] _toScreen = new Matrix4x4[MeshRenderer.MostBones];
    private (Vector4 Bounds, Vector2 Pixel, int Behind)[] _points = [];
    private int[] _kept = [];
    private int _count;
    private Matrix4x4 _viewport;
    private Vector4 _screen;
    private float _margin;

    /// <summary>The indices of all triangles kept since <see cref="Begin"/>.</summary>
    public ReadOnlySpan<int> Kept => _kept.AsSpan(0, _count);

    public void Begin(int width, int height, bool isMultisampled)
    {
        // The centres of pixels come to lie on whole numbers.
        _viewport = Matrix4x4.CreateScale(width / 2f, height / 2f, 1)
            * Matrix4x4.CreateTranslation((width - 1) / 2f, (height - 1) / 2f, 0);
        _screen = new Vector4(0, 0, 1 - width, 1 - height);
        (_margin, _count) = (isMultisampled ? 0.5f : Slack, 0);
    }

    /// <param name="toClip">From the mesh's space to clip space.</param>
    /// <param name="isReversed">Whether fronts run anticlockwise on the screen.</param>
    /// <returns>Where in <see cref="Kept"/> the part's triangles are.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int First, int Count) Sift(BareTriangles part, in Matrix4x4 toClip, ReadOnlySpan<Matrix4x4> bones, bool isReversed)
    {
        Project(part.Points, toClip * _viewport, bones);
        var (corners, first) = (part.Corners, MakeRoomFor(part));
        var (points, kept, vertices, count, front) = (_points, _kept, part.VertexOfPoint, first, isReversed ? 1 : -1);
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (i, j, k) = (corners[corner], corners[corner + 1], corners[corner + 2]);
            var behind = points[i].Behind + points[j].Behind + points[k].Behind;
            var bounds = Vector4.MinNative(points[i].Bounds, Vector4.MinNative(points[j].Bounds, points[k].Bounds));
            bounds = Vector4.MaxNative(bounds, _screen);
            var area = front * Vector2.Cross(points[j].Pixel - points[i].Pixel, points[k].Pixel - points[i].Pixel);
            var shows = (bounds.X + bounds.Z <= 0) & (bounds.Y + bounds.W <= 0) & (area > 0);

            // Written whether kept or not: a branch here could not be predicted.
            (kept[count], kept[count + 1], kept[count + 2]) = (vertices[i], vertices[j], vertices[k]);
            count += 3 * (((behind == 0) & shows) | (behind is 1 or 2) ? 1 : 0);
        }
        _count = count;
        return (first, count - first);
    }

    /// <summary>For glows, which get their shape only in the shader.</summary>
    public (int First, int Count) KeepAll(BareTriangles part)
    {
        var first = MakeRoomFor(part);
        foreach (var point in part.Corners)
            _kept[_count++] = part.VertexOfPoint[point];
        return (first, part.Corners.Length);
    }

    private int MakeRoomFor(BareTriangles part)
    {
        if (_kept.Length < _count + part.Corners.Length)
            Array.Resize(ref _kept, 2 * (_count + part.Corners.Length));
        return _count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(Vector4[] points, in Matrix4x4 toScreen, ReadOnlySpan<Matrix4x4> bones)
    {
        if (_points.Length < points.Length)
            Array.Resize(ref _points, 2 * points.Length);
        _toScreen[0] = toScreen;
        for (var bone = 0; bone < bones.Length; bone++)
            _toScreen[bone] = bones[bone] * toScreen;

        for (var i = 0; i < points.Length; i++)
        {
            var clip = Vector4.Transform(points[i].AsVector3(), _toScreen[bones.IsEmpty ? 0 : (int)points[i].W]);
            var pixel = (clip / clip.W).AsVector2();

            // The first pixel at or after the point and, negated, the last at or before it; one minimum then bounds a triangle.
            var bounds = new Vector4(pixel.X, pixel.Y, -pixel.X, -pixel.Y) - new Vector4(_margin);
            _points[i] = (Vector4.Round(bounds, MidpointRounding.ToPositiveInfinity), pixel, clip.W < 0.1f ? 1 : 0);
        }
    }
}
