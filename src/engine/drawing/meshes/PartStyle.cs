namespace BlueLine.Engine.Drawing;

/// <summary>What triangles must have in common to be drawn together.</summary>
/// <param name="Nearest">They are drawn while their chunk is at least this far from the camera.</param>
/// <param name="Farthest">They are drawn while their chunk is nearer than this.</param>
public readonly record struct PartStyle(DrawPass Pass, Finish Finish, Picture? Picture, float Nearest, float Farthest);
