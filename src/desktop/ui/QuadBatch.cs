using System.Runtime.InteropServices;

namespace BlueLine.Desktop.Ui;

/// <summary>The triangles of one frame, in pixels, clipped and grouped into as few draw calls as their order allows.</summary>
internal sealed class QuadBatch
{
    // In pixels. Below this a draw call of its own costs a software renderer more than the texture look-ups it saves.
    private const float LargeArea = 160 * 160;

    private readonly List<QuadVertex> _vertices = [];
    private readonly List<DrawCall> _calls = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>What is added is cut to this.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _calls.Clear();
    }

    public void Add(in AtlasImage image, Vector2 place, in Ink ink) =>
        Add(new Rect(place + image.Bounds.Position, image.Bounds.Size), image.Texture, image.Source, ink);

    public void Add(Rect target, uint texture, Rect source, in Ink ink) => Add(target, new DrawCall(texture, true), source, ink);

    /// <summary>Adds plain colour.</summary>
    /// <param name="solid">A part of <paramref name="texture"/> that is all white.</param>
    public void Fill(Rect target, uint texture, Rect solid, in Ink ink)
    {
        var visible = target.Intersect(Clip);
        var call = visible.Width * visible.Height >= LargeArea ? new DrawCall(0, !ink.IsOpaque) : new DrawCall(texture, true);
        Add(target, call, solid, ink);
    }

    private void Add(Rect target, DrawCall call, Rect source, in Ink ink)
    {
        var visible = target.Intersect(Clip);
        if (visible.IsEmpty || ink.IsInvisible)
            return;

        if (_calls.Count == 0 || _calls[^1] with { VertexCount = 0 } != call)
            _calls.Add(call);
        _calls[^1] = call with { VertexCount = _calls[^1].VertexCount + 6 };

        var (start, end) = (visible.Position, visible.End);
        foreach (var corner in (ReadOnlySpan<Vector2>)[start, new(end.X, start.Y), end, start, end, new(start.X, end.Y)])
        {
            var texel = source.Position + (corner - target.Position) / target.Size * source.Size;
            _vertices.Add(new QuadVertex(corner, texel, ink.At(corner), ink.Lift));
        }
    }
}
