using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Leaves out the triangles that would colour no pixel: those that face away, lie off the screen or fall between pixels.
/// That is most of them, and a software renderer takes far longer to find it out. Many threads may use one sieve.
/// Those that reach behind the eye are kept, to be clipped, unless they lie wholly beyond one edge of the screen.
/// </summary>
internal readonly struct TriangleSieve(Matrix4x4 projection, TargetSize size)
{
    /// <summary>In pixels. The renderer rounds a little differently, so near misses are kept.</summary>
    public const float Slack = 1 / 64f;

    private readonly Matrix4x4 _toScreen = projection * Matrix4x4.CreateScale(size.Width / 2f, size.Height / 2f, 1)
        * Matrix4x4.CreateTranslation((size.Width - 1) / 2f, (size.Height - 1) / 2f, 0);

    private readonly Vector4 _screen = new(0, 0, 1 - size.Width, 1 - size.Height);
    private readonly Vector2 _size = new(size.Width, size.Height);
    private readonly float _margin = size.Samples > 1 ? 0.5f : Slack;

    /// <returns>How many triangles it has put into <paramref name="kept"/>.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Sift(in DrawItem item, Span<ScreenTriangle> kept)
    {
        var corners = item.Part.Corners;
        if (item.Kind.Pass == DrawPass.Glow)
        {
            for (var triangle = 0; triangle < kept.Length; triangle++)
                kept[triangle] = new ScreenTriangle { FirstCorner = 3 * triangle };
            return kept.Length;
        }

        var points = ArrayPool<(Vector4 Bounds, Vector3 Place, int Behind, int Beyond)>.Shared.Rent(item.Part.Points.Length);
        Project(item, points);
        var (count, front) = (0, item.IsReversed ? 1 : -1);
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (i, j, k) = (corners[corner], corners[corner + 1], corners[corner + 2]);
            var (a, b, c) = (points[i].Place, points[j].Place, points[k].Place);
            var behind = points[i].Behind + points[j].Behind + points[k].Behind;
            var bounds = Vector4.MinNative(points[i].Bounds, Vector4.MinNative(points[j].Bounds, points[k].Bounds));
            bounds = Vector4.MaxNative(bounds, _screen);
            var area = front * Vector2.Cross((b - a).AsVector2(), (c - a).AsVector2());
            var shows = (bounds.X + bounds.Z <= 0) & (bounds.Y + bounds.W <= 0) & (area > 0);
            var isBeyondAnEdge = (points[i].Beyond & points[j].Beyond & points[k].Beyond) != 0;
            if (((behind == 0) & shows) | ((behind is 1 or 2) & !isBeyondAnEdge))
                kept[count++] = ScreenTriangle.Between(corner, a, b, c);
        }
        ArrayPool<(Vector4, Vector3, int, int)>.Shared.Return(points);
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(in DrawItem item, Span<(Vector4 Bounds, Vector3 Place, int Behind, int Beyond)> projected)
    {
        Span<Matrix4x4> toScreen = stackalloc Matrix4x4[MeshRenderer.MostBones];
        item.Pose(item.Model * _toScreen, toScreen);
        var points = item.Part.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var clip = Vector4.Transform(points[i].AsVector3(), toScreen[float.ConvertToIntegerNative<int>(points[i].W)]);
            var pixel = clip / clip.W;

            // The first pixel at or after the point and, negated, the last at or before it; one minimum then bounds a triangle.
            var bounds = new Vector4(pixel.X, pixel.Y, -pixel.X, -pixel.Y) - new Vector4(_margin);
            projected[i] = (
                Vector128.Ceiling(bounds.AsVector128()).AsVector4(),
                new Vector3(pixel.X, pixel.Y, clip.W),
                clip.W < View.NearClip ? 1 : 0,
                EdgesBeyond(clip));
        }
    }

    /// <summary>
    /// One bit for each edge of the screen that a point lies beyond, a pixel out, by planes through the eye: so it holds for
    /// points behind the eye too, and a triangle whose corners share a bit shows nowhere.
    /// </summary>
    private int EdgesBeyond(Vector4 clip) =>
        (clip.X + clip.W < 0 ? 1 : 0) | (clip.Y + clip.W < 0 ? 2 : 0)
        | (clip.X > _size.X * clip.W ? 4 : 0) | (clip.Y > _size.Y * clip.W ? 8 : 0);
}
