namespace BlueLine.Engine.Modelling;

/// <summary>How a surface looks. A colour that is not quite opaque makes glass.</summary>
/// <param name="Texture">One of the <see cref="SurfaceTextures"/>; it multiplies the colour.</param>
/// <param name="TileSize">The metres after which the texture repeats.</param>
public sealed record Paint(Rgba Colour, string? Texture = null, float TileSize = 2)
{
    /// <param name="rgb">An opaque colour written as 0xRRGGBB.</param>
    public Paint(int rgb, string? texture = null, float tileSize = 2) : this(Rgba.Hex(rgb), texture, tileSize)
    {
    }

    /// <summary>From 0, matt, to 1, polished. A matt surface is quicker to draw.</summary>
    public float Gloss { get; init; }

    /// <summary>
    /// Light of its own: at 1 the colour shows as it is in the dark, and from about 3 it is a lamp that blooms.
    /// </summary>
    public float Emission { get; init; }

    /// <summary>For a band of ornament on a swept shape: the texture spans the profile once, and repeats along it.</summary>
    public bool IsBand { get; init; }

    /// <summary>Which of the renderer's <see cref="MeshRenderer.Materials"/> applies.</summary>
    public int Slot { get; init; }
}
