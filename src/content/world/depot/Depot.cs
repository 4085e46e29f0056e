namespace BlueLine.Content.World;

/// <summary>The hall behind the menus, with the three trains side by side. It belongs at the origin of the world.</summary>
public static class Depot
{
    public const float TrackSpacing = 10;

    /// <summary>What the garage camera turns about for each train, in the order of <see cref="TrainIds.All"/>.</summary>
    public static IReadOnlyList<Vector3> Pivots { get; } = [.. TrainIds.All.Select((_, track) => new Vector3(-track * TrackSpacing, 2.2f, -1.5f))];

    /// <summary>The least corner of the box in which the camera may move, relative to the pivot.</summary>
    public static Vector3 CameraMin => new(-7.5f, -1, 7);

    public static Vector3 CameraMax => new(5, 3, 9);

    public static SceneObject Create() => new("Depot");

    /// <summary>The camera, to be made a child of the pivot. It is placed and aimed.</summary>
    public static SceneObject CreateCamera()
    {
        var place = new Vector3(-5.5f, -0.3f, 8);
        var camera = new Camera { FieldOfView = 42, LensShift = new Vector2(0.2f, 0) };
        return new SceneObject("Camera") { LocalPosition = place, LocalRotation = Turn.Towards(-place) }.With(camera);
    }
}
