namespace BlueLine.Content.World.Stations;

/// <summary>Builds one layer of a ceiling over one bay of a nave.</summary>
internal delegate void Ceiling(MeshBuilder mesh, Nave nave, Lamplight light);
