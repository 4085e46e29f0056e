namespace BlueLine.Engine.Triggers;

/// <summary>Sweeps every body along its last step's way, and reports the volumes it entered, in the order it met them.</summary>
internal static class Contacts
{
    // Any pair this far apart, in metres, is told apart from the boxes alone, which rounding cannot mislead.
    private const double Margin = 0.01;

    private static readonly List<(float Moment, TriggerVolume Volume, Body Body)> s_found = [];

    // For each body, the box that its way this step sweeps through.
    private static Extent3[] s_sweeps = [];

    public static List<TriggerVolume> Volumes { get; } = [];

    public static List<Body> Bodies { get; } = [];

    public static void Remove(Body body)
    {
        Bodies.Remove(body);
        foreach (var volume in Volumes)
            volume.Inside.Remove(body);
    }

    public static void Run()
    {
        var (back, front) = (double.PositiveInfinity, double.NegativeInfinity);
        if (s_sweeps.Length < Bodies.Count)
            s_sweeps = new Extent3[2 * Bodies.Count];
        for (var index = 0; index < Bodies.Count; index++)
        {
            var body = Bodies[index];
            body.AdvanceSweep();
            s_sweeps[index] = Extent3.Swept(body.From, body.To, body.HalfSize);
            back = Math.Min(back, s_sweeps[index].Min.Z);
            front = Math.Max(front, s_sweeps[index].Max.Z);
        }

        // A long scene has most of its volumes far from every body.
        foreach (var volume in Volumes)
        {
            var z = volume.Center.Z;
            if (z + volume.HalfSize.Z >= back && z - volume.HalfSize.Z <= front)
                FindEntries(volume);
            else
                volume.Inside.Clear();
        }
        if (s_found.Count == 0)
            return;

        foreach (var (_, volume, body) in s_found.OrderBy(entry => entry.Moment))
            Report(volume, body);
        s_found.Clear();
    }

    private static void FindEntries(TriggerVolume volume)
    {
        var center = volume.Center;
        var box = Extent3.Swept(center, center, volume.HalfSize + new Vector3((float)Margin));
        for (var index = 0; index < Bodies.Count; index++)
        {
            var body = Bodies[index];
            if (!box.Overlaps(s_sweeps[index]))
            {
                if (volume.Inside.Count > 0)
                    volume.Inside.Remove(body);
                continue;
            }

            var (from, to, reach) = (body.From - center, body.To - center, volume.HalfSize + body.HalfSize);
            var wasInside = volume.Inside.Count > 0 && volume.Inside.Contains(body);
            var isInside = Vector3.LessThanOrEqualAll(Vector3.Abs(to), reach);
            if (wasInside && !isInside)
                volume.Inside.Remove(body);
            if (wasInside || MomentOfEntry(from, to, reach) is not { } moment)
                continue;
            s_found.Add((moment, volume, body));
            if (isInside)
                volume.Inside.Add(body);
        }
    }

    /// <summary>How far along its way, from 0 to 1, a point enters a box around the origin; null if it misses.</summary>
    private static float? MomentOfEntry(Vector3 from, Vector3 to, Vector3 reach)
    {
        if (Vector3.GreaterThanAny(Vector3.Min(from, to), reach) || Vector3.LessThanAny(Vector3.Max(from, to), -reach))
            return null;

        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var way = to[axis] - from[axis];
            if (way == 0)
                continue;
            var (a, b) = ((-reach[axis] - from[axis]) / way, (reach[axis] - from[axis]) / way);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }

    private static void Report(TriggerVolume volume, Body body)
    {
        Lifecycle.RunStarts();
        foreach (var component in volume.Owner.Components)
        {
            if (component.IsRunning && body.IsRunning)
                component.Contact(body.Owner);
        }
    }

    /// <summary>A box along the world's axes.</summary>
    private readonly record struct Extent3(Point3 Min, Point3 Max)
    {
        public static Extent3 Swept(Point3 from, Point3 to, Vector3 halfSize) => new(
            new Point3(Math.Min(from.X, to.X) - halfSize.X, Math.Min(from.Y, to.Y) - halfSize.Y, Math.Min(from.Z, to.Z) - halfSize.Z),
            new Point3(Math.Max(from.X, to.X) + halfSize.X, Math.Max(from.Y, to.Y) + halfSize.Y, Math.Max(from.Z, to.Z) + halfSize.Z));

        public bool Overlaps(in Extent3 other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y
            && Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;
    }
}
