/*
 * Holds the textures of a mesh whose geometry stays in ordinary memory as chunks of parts.
 * MeshLoader creates it in its last step, on the thread that draws, from pictures already
 * rasterised elsewhere; the constructor only uploads them.
 */
using BlueLine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>A mesh that is ready to be drawn, with its pictures in the graphics card's memory.</summary>
internal sealed class LoadedMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Dictionary<Picture, uint> _textures;

    public LoadedMesh(GlWindow window, (Extent Extent, PartGeometry[] Parts)[] chunks, Dictionary<Picture, MipChain> pictures)
    {
        (_gl, Chunks) = (window.Gl, chunks);
        _textures = pictures.ToDictionary(picture => picture.Key, picture => Upload(picture.Value, window.IsSoftware));
    }

    /// <summary>One for each <see cref="MeshChunk"/>.</summary>
    public (Extent Extent, PartGeometry[] Parts)[] Chunks { get; }

    /// <summary>
    /// MeshLoader leaves mirror pictures out of the dictionary, so they have no texture to find and
    /// give null, as does a part without a picture.
    /// </summary>
    public uint? TextureOf(Picture? picture) => picture is null or MirrorPicture ? null : _textures[picture];

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            _gl.DeleteTexture(texture);
        // This only restarts a timer, so dropping many meshes in a row leads to one trim after the
        // last.
        NativeHeap.Trim();
    }

    private uint Upload(MipChain picture, bool isSoftware)
    {
        var texture = _gl.CreateClampedTexture(GlTextures.Shrinking(isSoftware));
        foreach (var (index, level) in picture.Levels.Index())
        {
            _gl.TexImage2D<byte>(TextureTarget.Texture2D, index, InternalFormat.Rgba8, level.Width, level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, level.Pixels);
        }
        return texture;
    }
}
