namespace BlueLine.Engine.Drawing;

/// <summary>
/// A glass, centred on its object and seen looking along +z, that shows what <paramref name="viewpoint"/> sees, left and
/// right swapped. Only the one nearest to the camera is kept up to date, and only while it is close and in the picture.
/// </summary>
/// <param name="size">Metres.</param>
public sealed class Mirror(Vector2 size, SceneObject viewpoint) : Listed<Mirror>
{
    private static readonly Paint s_glass = new(0xF2FAFF) { Emission = 1.1f };

    public Vector2 Size => size;

    /// <summary>Degrees from the bottom to the top.</summary>
    public float FieldOfView { get; init; } = 30;

    public float FarClip { get; init; } = 110;

    // Half a turn swaps left and right, and puts the top row first, as in any other picture.
    public View View => View.From(
        viewpoint.DrawnPose, -View.ZoomOf(FieldOfView) * new Vector2(size.Y / size.X, 1), Vector2.Zero, FarClip);

    protected override void OnWake() => Owner.Add(new MeshRenderer(new Mesh(BuildGlass) { Reach = size.Length() }));

    private void BuildGlass(MeshBuilder mesh)
    {
        using (mesh.LitBy(new LightBaker()))
            mesh.Picture(s_glass, new MirrorPicture(), Vector3.Zero, size, -Vector3.UnitZ);
    }
}
