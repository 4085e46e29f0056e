namespace BlueLine.Content.World.Stations;

/// <summary>Something that is set out in rows, modelled about its own origin with the track towards +x.</summary>
/// <param name="Footprint">Its size in x and z, if it stands in the passengers' way.</param>
internal sealed record Piece(Action<MeshBuilder, Lamplight> Build, Vector2? Footprint = null);
