namespace BlueLine.Engine.Navigation;

/// <summary>A flat floor with things standing on it, measured from its object's position along the world's axes.</summary>
public sealed class NavFloor(Footprint bounds, IReadOnlyList<Footprint> obstacles) : Listed<NavFloor>
{
    /// <summary>How far the middle of a walker keeps from an obstacle.</summary>
    public const float Clearance = 0.3f;

    // The search's and the walk's collections are compiled when first used, which is best done while the scene loads.
    private static bool s_hasSearched;

    public IReadOnlyList<Footprint> Obstacles => obstacles;

    /// <summary>An end that lies within an obstacle's clearance is allowed; an obstacle that holds one is no obstacle.</summary>
    /// <returns>The points to walk to, the first on top; null if there is no way.</returns>
    public Stack<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        List<Footprint> inTheWay =
        [
            .. obstacles
                .Select(obstacle => HoldsAnEnd(obstacle.Inflate(Clearance)) ? obstacle : obstacle.Inflate(Clearance))
                .Where(obstacle => !HoldsAnEnd(obstacle)),
        ];
        var quick = new PathSearch(bounds, inTheWay, to).From(from);
        return quick ?? new PathSearch(bounds, inTheWay, to, isThorough: true).From(from);

        bool HoldsAnEnd(Footprint area) => area.Contains(from) || area.Contains(to);
    }

    /// <summary>Crosses the floor from corner to corner once, round whatever stands in the way, as a walker would.</summary>
    protected override void OnWake()
    {
        if (!s_hasSearched && FindPath(bounds.Min, bounds.Max) is { } path)
            NavAgent.Rehearse(bounds.Min, path);
        s_hasSearched = true;
    }

    /// <summary>A place of the world, on this floor.</summary>
    public Vector2 Locate(Point3 place)
    {
        var offset = place - Owner.Position;
        return new Vector2(offset.X, offset.Z);
    }
}
