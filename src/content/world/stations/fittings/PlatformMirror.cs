/*
 * Places a mirror near the end of the platform from three children: a stand, a viewpoint and the
 * glass. The viewpoint must be created before the glass, which takes it as the place to look from.
 */
using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The driver's mirror. It stands so far along that the platform camera always has it behind.</summary>
internal static class PlatformMirror
{
    private const float Height = 1.85f;

    private static readonly Vector2 s_glass = new(1.45f, 1.8f);
    private static readonly Mesh s_stand = new(BuildStand) { Reach = 3 };

    public static SceneObject Create() => new SceneObject("Mirror").At(NearEdgeX - 1.3f, FloorY + Height, EndZ - 3.5f).Containing(
        new SceneObject("Stand").With(new MeshRenderer(s_stand)),
        new SceneObject("Viewpoint").At(0, 0, -4.5).Facing(178).As(out var viewpoint),
        new SceneObject("Glass").With(new Mirror(s_glass, viewpoint) { FieldOfView = 30 }));

    /// <summary>
    /// The parent hangs Height above the floor, so -Height here is floor level. The frame's front
    /// is at z = 0.02, just behind the glass at 0.
    /// </summary>
    private static void BuildStand(MeshBuilder mesh)
    {
        var frame = new Paint(0x20242A) { Gloss = 0.5f };
        mesh.BoxAt(frame, new(0, 0, 0.06f), new(s_glass + new Vector2(0.12f), 0.08f), bevel: 0.03f);
        mesh.BothSides(() =>
        {
            mesh.Cylinder(frame, new(0.45f, -Height, 0.14f), new(0.45f, 0, 0.14f), 0.035f, sides: 6);
            mesh.Cylinder(frame, new(0.45f, -Height, 0.14f), new(0.45f, 0.04f - Height, 0.14f), 0.12f);
        });
    }
}
