namespace BlueLine.Engine.Ui;

/// <summary>A rounded rectangle that fills its bounds. Lengths are in canvas units.</summary>
/// <param name="Fill">The colour inside; where the fill is a gradient, its first colour.</param>
/// <param name="Radius">The corner radius; anything above half the shorter side makes a pill or a disc.</param>
public sealed record PanelSprite(Rgba Fill, float Radius = 0) : Sprite
{
    /// <summary>Makes the fill a gradient to this colour at the bottom, or at the right if <see cref="Sideways"/>.</summary>
    public Rgba? FillEnd { get; init; }

    public bool Sideways { get; init; }

    /// <summary>Drawn inside the bounds.</summary>
    public Rgba Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A soft halo outside the bounds: a shadow if dark, a glow if bright.</summary>
    public Rgba Halo { get; init; }

    public float HaloSize { get; init; }

    /// <summary>How far the halo is moved down.</summary>
    public float HaloDrop { get; init; }
}
