namespace BlueLine.Content.World.Figures;

/// <summary>A level oval slice of a body.</summary>
/// <param name="Z">How far its middle is ahead.</param>
/// <param name="IsFine">Whether it is left out of a figure that is far away.</param>
internal readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, float Z = 0, bool IsFine = false);
