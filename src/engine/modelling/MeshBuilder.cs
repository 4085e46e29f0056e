using System.Runtime.InteropServices;

namespace BlueLine.Engine.Modelling;

/// <summary>
/// Gathers the triangles of a <see cref="Mesh"/>. Shapes, lamps and settings are extension methods, each kind in its own
/// file. Lengths are metres. Only the front of a face is drawn: the side from which its corners run clockwise.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<LightBaker?> _lightingOfVertex = [];
    private readonly Dictionary<PartStyle, List<int>> _triangles = [];

    /// <summary>The least distance from which the shapes now being made are seen; above 0 they are stand-ins.</summary>
    public float SeenFrom => Pen.Nearest;

    internal Pen Pen { get; set; } = new();

    /// <summary>Into how many pieces a length is cut.</summary>
    internal int StepsIn(float length) => Math.Max(1, (int)MathF.Ceiling(length / Pen.Step - 0.05f));

    /// <summary>A point given to a shape, in the space of the whole mesh.</summary>
    internal Vector3 Place(Vector3 point) => Vector3.Transform(point, Pen.Transform);

    internal Vector3 Orient(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, Pen.NormalTransform));

    /// <summary>Texture coordinates that carry on from one flat face to the next, upright on walls.</summary>
    internal Vector2 PlanarUv(Paint paint, Vector3 point, Vector3 faceNormal)
    {
        var (at, normal) = (Place(point), Orient(faceNormal));
        if (MathF.Abs(normal.Y) > 0.7f)
            return new Vector2(at.Z, at.X) / paint.TileSize;

        var across = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return new Vector2(Vector3.Dot(at, across), -at.Y) / paint.TileSize;
    }

    internal int AddVertex(Paint paint, Vector3 point, Vector3 normal, Vector2 uv)
    {
        var tint = Pen.Tint?.Invoke(point) ?? Rgba.White;
        return AddVertex(Pen.Lighting, new Vertex
        {
            Position = Place(point),
            Normal = Orient(Pen.IsInsideOut ? -normal : normal),
            Uv = uv,
            Colour = paint.Colour.ToLinear() * tint.ToLinear(),
            Opacity = paint.Colour.A * tint.A,
            Light = new Vector3(paint.Emission),
            Openness = 1,
            Layer = paint.Texture is null ? -1 : SurfaceTextures.LayerOf(paint.Texture),
            Gloss = paint.Gloss,
            Slot = paint.Slot,
            Bone = Pen.Bone?.Invoke(point) ?? 0,
        });
    }

    internal int AddVertex(LightBaker? lighting, in Vertex vertex)
    {
        _vertices.Add(vertex);
        _lightingOfVertex.Add(lighting);
        return _vertices.Count - 1;
    }

    internal TriangleList Triangles(Paint paint, Picture? picture = null)
    {
        var pass = paint.Colour.A < 1 || picture is not null ? DrawPass.Blended : DrawPass.Solid;
        var finish = picture is not null ? Finish.Pictured : paint.Texture is not null ? Finish.Textured : Finish.Plain;
        if (paint.Gloss > 0)
            finish |= Finish.Glossy;
        return Triangles(new PartStyle(pass, finish, picture, Pen.Nearest, Pen.Farthest), Pen.IsMirrored != Pen.IsInsideOut);
    }

    // Detail within a stand-in is never seen, and is thrown away.
    internal TriangleList Triangles(PartStyle style, bool reversed) =>
        new(style.Nearest >= style.Farthest
            ? []
            : CollectionsMarshal.GetValueRefOrAddDefault(_triangles, style, out _) ??= [], reversed);

    internal MeshData Build(float chunkLength)
    {
        var vertices = _vertices.ToArray();
        var solid = _triangles.Where(part => part.Key is { Pass: DrawPass.Solid, Nearest: 0 })
            .SelectMany(part => part.Value).ToArray();
        foreach (var lit in Enumerable.Range(0, vertices.Length).GroupBy(index => _lightingOfVertex[index]))
            lit.Key?.Bake(vertices, lit, solid);
        return MeshSlicer.Slice(vertices, _triangles, chunkLength);
    }
}
