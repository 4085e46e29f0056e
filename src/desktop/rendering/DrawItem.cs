namespace BlueLine.Desktop.Rendering;

/// <summary>One part of one mesh, to be drawn in one view.</summary>
/// <param name="Model">From the mesh's space to positions relative to the eye.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, GpuMesh Mesh, MeshPart Part, Matrix4x4 Model);
