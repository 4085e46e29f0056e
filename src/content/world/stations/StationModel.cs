using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>One station as it is seen, without any rules. All places are relative to <see cref="Root"/>.</summary>
public sealed class StationModel
{
    public const int Count = 18;

    private StationModel(int number)
    {
        Obstacles = [];
        Mirror = PlatformMirror.Create();
        Root = new SceneObject($"Station {number:D2}").Containing(StationClock.Create(out var time, out var interval), Mirror);
        (TimeOfDay, Interval) = (time, interval);
    }

    /// <summary>The feet of the stairs, at both ends of the platform.</summary>
    public static IReadOnlyList<Vector3> Exits { get; } = [new(MiddleX, FloorY, StartZ + 0.3f), new(MiddleX, FloorY, EndZ - 0.3f)];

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
    public static StationModel Create(int number) => new(number);
}
