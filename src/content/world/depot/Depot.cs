using BlueLine.Content.World.DepotHall;
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World;

/// <summary>The hall behind the menus, with a track for each train. It belongs at the origin of the world.</summary>
public static class Depot
{
    private static readonly Mesh s_bay = new(BuildBay) { Reach = HalfWidth + 1 };
    private static readonly Mesh s_gable = new(HallGable.Build);
    private static readonly Mesh s_furnishings = new(Furnishings.Build) { Reach = 25 };

    /// <summary>What the garage camera turns about for each train, in the order of <see cref="TrainIds.All"/>.</summary>
    public static IReadOnlyList<Vector3> Pivots { get; } = [.. Tracks.Select(x => new Vector3(x, 2.25f, -2.5f))];

    /// <summary>The least corner of the camera's box, relative to the pivot. The box stops short of the galleries.</summary>
    public static Vector3 CameraMin => new(-5.4f, -1.2f, 10);

    public static Vector3 CameraMax => new(5, 2.2f, 11);

    public static SceneObject Create()
    {
        var light =
            new LightZone(FrontZ - BackZ + 20) { Above = Rgba.Hex(0xFFF8EE), Below = Rgba.Hex(0x6C6C74), PolishedFloor = 0 };
        return new SceneObject("Depot").Containing(
            new SceneObject("Bays").At(0, 0, FrontZ - BayLength / 2)
                .With(new MeshRenderer(s_bay) { Copies = Bays, Spacing = -BayLength }),
            new SceneObject("Gable").At(0, 0, BackZ).With(new MeshRenderer(s_gable)),
            new SceneObject("Furnishings").With(new MeshRenderer(s_furnishings)),
            new SceneObject("Light").At(0, 0, BackZ - 10).With(light));
    }

    /// <summary>The camera, to be made a child of the pivot. It is placed and aimed.</summary>
    public static SceneObject CreateCamera()
    {
        var place = new Vector3(-5, -0.5f, 10.5f);
        var keyLight = new SpotLight { SpotAngle = 44, Range = 40, Intensity = 0.4f, Colour = Sunlight };
        var camera = new Camera { FieldOfView = 36, LensShift = new Vector2(0.19f, -0.02f) };
        return new SceneObject("Camera") { LocalPosition = place, LocalRotation = Turn.Towards(-place) }.With(camera).Containing(
            new SceneObject("Key light") { LocalRotation = Turn.Towards(new Vector3(-0.2f, -0.3f, 1)) }
                .At(2.5, 3, 0)
                .With(keyLight));
    }

    private static void BuildBay(MeshBuilder mesh)
    {
        using var lit = mesh.LitBy(Lighting(period: BayLength));
        HallFloor.Build(mesh);
        mesh.BothSides(() =>
        {
            HallWall.Build(mesh);
            HallRoof.BuildHalf(mesh);
        });
    }
}
