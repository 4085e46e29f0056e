namespace BlueLine.Content.World.Stations;

/// <summary>
/// The measures of a hall, in its own space: x counts from the middle of the platform, y from its floor, and z from the start
/// of a bay. A hall is one bay repeated, and a bay is its right half and the mirror image of that.
/// </summary>
internal static class HallPlan
{
    public const float Bay = 12;
    public const int Bays = (int)((StationPlan.EndZ - StationPlan.StartZ) / Bay);

    public const float EdgeX = StationPlan.NearEdgeX - StationPlan.MiddleX;
    public const float TrackX = -StationPlan.MiddleX;
    public const float WallX = TrackX + 2.5f;

    /// <summary>The line that columns and pylons stand on.</summary>
    public const float SupportX = 2.15f;

    public const float BedY = Track.BedLevel - StationPlan.FloorY;

    /// <summary>Where the first bay begins, seen from the stop mark.</summary>
    public static Vector3 Origin { get; } = new(StationPlan.MiddleX, StationPlan.FloorY, StationPlan.StartZ);

    /// <summary>The places along a bay of things that stand some metres apart.</summary>
    public static IEnumerable<float> Along(float every, float first = 0) =>
        Enumerable.Range(0, (int)MathF.Round(Bay / every)).Select(index => first + index * every);
}
