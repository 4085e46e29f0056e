/*
 * Reserves every layer and mip level of one array texture at the start, then fills layers as
 * meshes ask for them. Rasterise makes a layer's pixels on any thread; Upload copies them in on
 * the thread that draws and clears the pending entry, which marks the layer as done. Methods that
 * change the texture select its unit through Edit and put unit 0 back afterwards.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// The <see cref="SurfaceTextures"/> as one texture. A layer is filled when the first mesh that uses it is built.
/// </summary>
internal sealed unsafe class TextureArray : IDisposable
{
    public const int Unit = 1;

    private const int Side = 512;
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    private readonly GL _gl;
    private readonly uint _texture;
    /// <summary>
    /// Stays 1 in software or without the extension, and ApplySettings then leaves anisotropy
    /// alone.
    /// </summary>
    private readonly float _mostAnisotropy = 1;
    /// <summary>
    /// Lazy lets one thread do the work while others that want the same layer wait for its result.
    /// </summary>
    private readonly Lazy<MipChain>?[] _pending;

    public TextureArray(GL gl, bool isSoftware)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        _pending = [.. SurfaceTextures.Names.Select(name => new Lazy<MipChain>(() => PictureOf(name)))];

        // In software, anisotropic filtering makes a frame forty times slower.
        if (!isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            _mostAnisotropy = gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy);

        Edit();
        // Ten levels, from 512 down to 1, matching the halves that MipChain makes of a picture of
        // this side.
        for (var level = 0; Side >> level > 0; level++)
        {
            var side = (uint)(Side >> level);
            gl.TexImage3D(Target, level, InternalFormat.Rgba8, side, side, (uint)_pending.Length, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GlTextures.Shrinking(isSoftware));
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>The slow half of filling a layer, for any thread.</summary>
    public void Rasterise(int layer) => _ = _pending[layer]?.Value;

    public void Upload(int layer)
    {
        // Another mesh has already filled this layer.
        if (_pending[layer] is not { } picture)
            return;
        Edit();
        foreach (var (index, level) in picture.Value.Levels.Index())
        {
            _gl.TexSubImage3D<byte>(Target, index, 0, 0, layer, level.Width, level.Height, 1,
                PixelFormat.Rgba, PixelType.UnsignedByte, level.Pixels);
        }
        _gl.ActiveTexture(TextureUnit.Texture0);
        // Lets the pixels be collected, and turns later calls for this layer into no-ops.
        _pending[layer] = null;
    }

    public void ApplySettings()
    {
        Edit();
        // Levels below the base are not sampled: a limit of 2 makes 128 the largest side used.
        _gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, Math.Clamp(GraphicsSettings.MipmapLimit, 0, 3));
        var wanted = GraphicsSettings.Anisotropic switch { AnisotropicMode.Forced => 16, AnisotropicMode.On => 4, _ => 1 };
        if (_mostAnisotropy > 1)
            _gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, MathF.Min(wanted, _mostAnisotropy));
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private static MipChain PictureOf(string name) => MipChain.OfDrawing($"textures/{name}", new SKSizeI(Side, Side));

    /// <summary>
    /// Leaves the texture's own unit active, so the caller has to return to unit 0.
    /// </summary>
    private void Edit()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(Target, _texture);
    }
}
