/*
 * Holds the interface's colours under names that the surfaces, text looks, icons and gauges share,
 * so a change here shows wherever the name is used.
 */
namespace BlueLine.Content.Kit;

public static class Palette
{
    public static readonly Rgba Night = Rgba.Hex(0x0A0F17);
    public static readonly Rgba Panel = Rgba.Hex(0x101722);
    public static readonly Rgba Raised = Rgba.Hex(0x1C2839);
    public static readonly Rgba Slate = Rgba.Hex(0x2C3A50);
    /// <summary>
    /// White at a low strength instead of a grey of its own, so that the same edge lightens
    /// whichever fill it borders.
    /// </summary>
    public static readonly Rgba Outline = Rgba.White.Faded(0.11f);

    /// <summary>The empty part of a gauge.</summary>
    public static readonly Rgba Groove = Rgba.White.Faded(0.13f);

    public static readonly Rgba Blue = Rgba.Hex(0x2A7DE1);
    public static readonly Rgba LightBlue = Rgba.Hex(0x74B2FF);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Rgba Orange = Rgba.Hex(0xF39C16);
    /// <summary>
    /// With Yellow and Red this makes the steps of Gauges.HealthBar: green above 0.6, yellow above
    /// 0.3, red from there down.
    /// </summary>
    public static readonly Rgba Green = Rgba.FromBytes(35, 210, 110);
    public static readonly Rgba Yellow = Rgba.FromBytes(245, 205, 45);
    public static readonly Rgba Red = Rgba.FromBytes(255, 70, 70);

    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba SoftText = Rgba.Hex(0xC9D4E3);
    public static readonly Rgba MutedText = Rgba.Hex(0x93A3B9);

    /// <summary>For text and icons on orange.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x1B1303);
}
