namespace BlueLine.Engine.Drawing;

/// <summary>What a renderer does to the paints of one slot of its mesh.</summary>
/// <param name="Tint">Multiplies their colour.</param>
/// <param name="Emission">Light of their own, added to that of the paint.</param>
/// <param name="Glow">Multiplies the strength of their glows; 0 puts them out.</param>
public sealed record Material(Rgba Tint, float Emission = 0, float Glow = 1)
{
    /// <summary>Leaves the paints as they are.</summary>
    public static Material Plain { get; } = new(Rgba.White);
}
