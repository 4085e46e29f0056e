namespace BlueLine.Desktop.Rendering;

/// <summary>One part of one mesh, to be drawn in one view.</summary>
/// <param name="Model">From the mesh's space to positions relative to the eye.</param>
/// <param name="IsReversed">Whether a mirroring has turned its fronts anticlockwise.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, GpuMesh Mesh, MeshPart Part, Matrix4x4 Model, bool IsReversed)
{
    /// <summary>Items of one kind share a shader.</summary>
    public (DrawPass Pass, Finish Finish) Kind => (Part.Style.Pass, Part.Style.Finish);
}
