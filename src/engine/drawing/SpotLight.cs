namespace BlueLine.Engine.Drawing;

/// <summary>A cone of light along its object's +z. Only the one nearest to the camera shines.</summary>
public sealed class SpotLight : Listed<SpotLight>
{
    /// <summary>Degrees from one side of the cone to the other.</summary>
    public float SpotAngle { get; set; } = 48;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 70;

    public Rgba Colour { get; set; } = Rgba.Hex(0xFFF7E8);

    public float Intensity { get; set; } = 1;
}
