namespace BlueLine.Desktop.Rendering;

/// <summary>One part of one mesh, to be drawn in one view.</summary>
/// <param name="Model">From the mesh's space to positions relative to the eye.</param>
/// <param name="IsReversed">Whether a mirroring has turned its fronts anticlockwise.</param>
/// <param name="Texture">That of its picture, if it has one of its own.</param>
internal readonly record struct DrawItem(
    PartGeometry Part, Matrix4x4 Model, bool IsReversed, Material[] Materials, Matrix4x4[]? Bones, uint? Texture = null)
{
    /// <summary>Items of one kind share a shader.</summary>
    public (DrawPass Pass, Finish Finish) Kind => (Part.Style.Pass, Part.Style.Finish);

    /// <summary>Writes, bone by bone, the matrices that lead from the mesh's space through <paramref name="onwards"/>.</summary>
    public void Pose(in Matrix4x4 onwards, Span<Matrix4x4> byBone)
    {
        if (Bones is not { } bones)
        {
            byBone.Fill(onwards);
            return;
        }
        for (var bone = 0; bone < bones.Length; bone++)
            byBone[bone] = bones[bone] * onwards;
    }
}
