/*
 * Copies a mesh's vertices, indices and pictures into OpenGL objects once, in the constructor, so
 * that a draw only binds the vertex array and names a range of indices. The vertex array remembers
 * both the attribute layout and the index buffer, be it the mesh's own or a shared one that its
 * owner fills.
 */
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>A mesh and its pictures, in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly Dictionary<Picture, uint> _textures;
    private readonly Dictionary<int, BareTriangles> _bare;

    /// <param name="bare">By first index; only a software renderer needs them.</param>
    /// <param name="sharedIndices">The buffer of indices to draw from, if not the mesh's own.</param>
    public GpuMesh(
        GL gl, MeshData data, Dictionary<Picture, MipChain> pictures, Dictionary<int, BareTriangles> bare, uint? sharedIndices)
    {
        (_gl, Chunks, _bare) = (gl, data.Chunks, bare);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _textures = pictures.ToDictionary(picture => picture.Key, picture => Upload(picture.Value));
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        // This binding is stored in the vertex array, which therefore has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, sharedIndices ?? _indices);
        if (sharedIndices is null)
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);

        // Floats per attribute, in the order they lie in a Vertex: the byte offsets come to 0, 12,
        // 24, 32, 48 and 64.
        var offset = 0;
        foreach (var (location, floats) in ((int[])[3, 3, 2, 4, 4, 4]).Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }
    }

    public MeshChunk[] Chunks { get; }

    public uint TextureOf(Picture picture) => _textures[picture];

    /// <summary>
    /// The key is the first index in the mesh's own data, so look it up before SoftwareFeeder.Sift
    /// overwrites FirstIndex with a place in the shared buffer.
    /// </summary>
    public BareTriangles BareTrianglesOf(in MeshPart part) => _bare[part.FirstIndex];

    public void Draw(in MeshPart part)
    {
        _gl.BindVertexArray(_layout);
        // OpenGL takes a byte offset into the bound index buffer here: first index 300 becomes
        // 1200.
        var first = (void*)(part.FirstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, first);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        // A shared index buffer is left to its owner.
        _gl.DeleteBuffers([_vertices, _indices]);
        foreach (var texture in _textures.Values)
            _gl.DeleteTexture(texture);
    }

    private uint Upload(MipChain picture)
    {
        var texture = _gl.CreateClampedTexture(TextureMinFilter.LinearMipmapLinear);
        foreach (var (index, level) in picture.Levels.Index())
        {
            _gl.TexImage2D<byte>(TextureTarget.Texture2D, index, InternalFormat.Rgba8, level.Width, level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, level.Pixels);
        }
        return texture;
    }
}
