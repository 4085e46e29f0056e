namespace BlueLine.Content.World.Trains;

/// <summary>The colours of a saloon.</summary>
/// <param name="Poles">Null for bare steel.</param>
internal sealed record Decor(Rgba Light, Paint Walls, Paint Doors, Paint Floor, Paint Seats, Paint? Poles = null);
