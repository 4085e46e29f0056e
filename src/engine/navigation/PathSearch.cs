namespace BlueLine.Engine.Navigation;

/// <summary>
/// An A* search for a way round rectangles. From each point it heads for the goal, and considers only the corners of what
/// turns out to be in the way, so an open floor costs next to nothing. That can miss a way that winds through clutter: a
/// thorough search considers every corner from every point, and finds a way whenever there is one.
/// </summary>
internal sealed class PathSearch(Footprint floor, List<Footprint> obstacles, Vector2 goal, bool isThorough = false)
{
    // Turning points lie this far outside an obstacle, so that the way from one to the next does not graze it.
    private const float Margin = 0.01f;

    private readonly Dictionary<Vector2, (float Length, Vector2 Previous)> _reached = [];
    private readonly PriorityQueue<Vector2, float> _frontier = new();

    /// <returns>The points to walk to, the first on top and the goal at the bottom; null if there is no way.</returns>
    public Stack<Vector2>? From(Vector2 start)
    {
        Reach(start, start, 0);
        while (_frontier.TryDequeue(out var point, out _))
        {
            if (point == goal)
                return Trace(start);
            LookAround(point);
        }
        return null;
    }

    private void LookAround(Vector2 from)
    {
        var targets = new Stack<Vector2>([goal]);
        if (isThorough)
        {
            foreach (var obstacle in obstacles)
                Array.ForEach(obstacle.Inflate(Margin).Corners(), targets.Push);
        }
        var met = new HashSet<Footprint>();
        while (targets.TryPop(out var target))
        {
            if (NearestObstacle(from, target) is not { } obstacle)
            {
                if (target == goal || floor.Contains(target))
                    Reach(target, from, _reached[from].Length + Vector2.Distance(from, target));
            }
            else if (!isThorough && met.Add(obstacle))
            {
                Array.ForEach(obstacle.Inflate(Margin).Corners(), targets.Push);
            }
        }
    }

    private void Reach(Vector2 point, Vector2 previous, float length)
    {
        if (_reached.TryGetValue(point, out var known) && known.Length <= length)
            return;
        _reached[point] = (length, previous);
        _frontier.Enqueue(point, length + Vector2.Distance(point, goal));
    }

    private Footprint? NearestObstacle(Vector2 from, Vector2 to)
    {
        var (nearest, earliest) = ((Footprint?)null, float.PositiveInfinity);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.EntryOf(from, to) is { } entry && entry < earliest)
                (nearest, earliest) = (obstacle, entry);
        }
        return nearest;
    }

    private Stack<Vector2> Trace(Vector2 start)
    {
        var path = new Stack<Vector2>();
        for (var point = goal; point != start; point = _reached[point].Previous)
            path.Push(point);
        return path;
    }
}
