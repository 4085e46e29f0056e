namespace BlueLine.Engine.Drawing;

/// <summary>A component of a kind that is looked up often, and must be found without searching the scene.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    /// <summary>Those that are running, in the order they were enabled.</summary>
    public static List<TSelf> Running { get; } = [];

    /// <summary>The running one nearest to a place, or null.</summary>
    public static TSelf? NearestTo(Point3 place, TSelf? except = null)
    {
        TSelf? nearest = null;
        foreach (var candidate in Running)
        {
            if (candidate != except && (nearest is null || candidate.DistanceTo(place) < nearest.DistanceTo(place)))
                nearest = candidate;
        }
        return nearest;
    }

    public virtual float DistanceTo(Point3 place) => Point3.Distance(Owner.Position, place);

    protected override void OnEnabled() => Running.Add((TSelf)this);

    protected override void OnDisabled() => Running.Remove((TSelf)this);
}
