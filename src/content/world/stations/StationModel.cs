using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>One station as it is seen, without any rules. All places are relative to <see cref="Root"/>.</summary>
public sealed class StationModel
{
    public const int Count = 18;

    private StationModel(StationDesign design)
    {
        Obstacles = [.. design.AllRows.SelectMany(row => row.Obstacles)];
        Mirror = PlatformMirror.Create();
        var end = EndWall.Of(design);
        Root = new SceneObject(design.LatinName).Containing(
            new SceneObject("Hall").At(MiddleX, FloorY, StartZ).With(
                new MeshRenderer(BayMesh.Of(design)) { Copies = HallPlan.Bays, Spacing = HallPlan.Bay },
                design.Light.NewZone(EndZ - StartZ)),
            new SceneObject("Near end").At(MiddleX, FloorY, StartZ + EndWall.Inset).Facing(180).With(new MeshRenderer(end)),
            new SceneObject("Far end").At(MiddleX, FloorY, EndZ - EndWall.Inset).With(new MeshRenderer(end)),
            new SceneObject("Stop mark").With(new MeshRenderer(StopMark.Mesh)),
            OtherTunnel.CreateBoth(),
            ExitSign.CreateRows(),
            StationClock.Create(out var timeOfDay, out var interval),
            Mirror);
        (TimeOfDay, Interval) = (timeOfDay, interval);
    }

    /// <summary>The feet of the two flights at the rear. The way to the front ones leads through the platform camera.</summary>
    public static IReadOnlyList<Vector3> Exits { get; } =
        [new(MiddleX - 0.7f, FloorY, StartZ + 0.3f), new(MiddleX + 0.7f, FloorY, StartZ + 0.3f)];

    /// <summary>Belongs on the player's track, at the stop mark.</summary>
    public SceneObject Root { get; }

    /// <summary>What stands on the platform.</summary>
    public IReadOnlyList<Extent> Obstacles { get; }

    public WorldLabel TimeOfDay { get; }

    /// <summary>The clock's face for the time since the last train.</summary>
    public WorldLabel Interval { get; }

    /// <summary>The whole mirror, stand and all, so that it can be hidden.</summary>
    public SceneObject Mirror { get; }

    /// <param name="number">From 1 to <see cref="Count"/>, in the order of the line.</param>
    public static StationModel Create(int number) => new(Designs.InLineOrder[number - 1]);
}
