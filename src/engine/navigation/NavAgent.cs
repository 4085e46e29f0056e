namespace BlueLine.Engine.Navigation;

/// <summary>Walks its object over the nearest floor while it is enabled. Agents take no notice of each other.</summary>
public sealed class NavAgent : Component
{
    private const float TurnsPerSecond = 8;

    private NavFloor? _floor;
    private Stack<Vector2>? _path;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>The length of the way still to go; infinite without a way.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public void SetDestination(Point3 destination)
    {
        _floor = NavFloor.NearestTo(Owner.Position) ?? throw new InvalidOperationException($"{this} has no floor to walk on.");
        var start = _floor.Locate(Owner.Position);
        _path = _floor.FindPath(start, _floor.Locate(destination));
        RemainingDistance = _path is null ? float.PositiveInfinity : Length(start, _path);
    }

    /// <summary>Measures a path and follows it to its end once, as an agent would, to compile the walk before anyone sets out.</summary>
    internal static void Rehearse(Vector2 start, Stack<Vector2> path) => Follow(path, start, Length(start, path));

    protected override void OnFrame()
    {
        if (_floor is null || _path is not { Count: > 0 })
            return;

        var start = _floor.Locate(Owner.Position);
        var stride = Speed * Clock.DeltaTime;
        var moved = Follow(_path, start, stride) - start;
        RemainingDistance = _path.Count == 0 ? 0 : RemainingDistance - stride;
        if (moved == Vector2.Zero)
            return;

        var offset = new Vector3(moved.X, 0, moved.Y);
        Owner.Position += offset;
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Turn.Towards(offset), MathF.Min(1, TurnsPerSecond * Clock.DeltaTime));
    }

    private static float Length(Vector2 start, Stack<Vector2> path) => path.Prepend(start).Zip(path, Vector2.Distance).Sum();

    private static Vector2 Follow(Stack<Vector2> path, Vector2 place, float stride)
    {
        while (path.TryPeek(out var next))
        {
            var distance = Vector2.Distance(place, next);
            if (distance > stride)
                return Vector2.Lerp(place, next, stride / distance);
            (place, stride) = (path.Pop(), stride - distance);
        }
        return place;
    }
}
