namespace BlueLine.Engine.Triggers;

/// <summary>Sweeps every body along its last step's way, and reports the volumes it entered, in the order it met them.</summary>
internal static class Contacts
{
    // Any pair this far apart, in metres, is told apart from the boxes alone, which rounding cannot mislead.
    private const double Margin = 0.01;

    private static readonly List<(float Moment, TriggerVolume Volume, Body Body)> s_found = [];

    // For each body, the box that its way this step sweeps through.
    private static Extent3[] s_sweeps = [];

    // The bodies in order of the backs of their sweeps, so that a volume need look only at those along its own stretch.
    private static double[] s_backs = [];
    private static int[] s_byBack = [];
    private static int[] s_near = [];
    private static double s_longestSweep;
    private static readonly List<Body> s_left = [];

    // The sorting, the lookup along the line and the list of entries are compiled when first used, which is best done while
    // the scene loads.
    private static bool s_hasRehearsed;

    public static List<TriggerVolume> Volumes { get; } = [];

    public static List<Body> Bodies { get; } = [];

    public static void Remove(Body body)
    {
        Bodies.Remove(body);
        foreach (var volume in Volumes)
            volume.Inside.Remove(body);
    }

    /// <summary>Sorts, looks along the line and lists as an entry does, once, on throwaway values.</summary>
    public static void Rehearse()
    {
        if (s_hasRehearsed)
            return;
        s_hasRehearsed = true;
        Span<int> near = [1, 0];
        near.Sort();

        // More than sixteen, which the sort partitions first.
        var (backs, byBack) = (new double[17], new int[17]);
        Array.Sort(backs, byBack, 0, backs.Length);
        NearBodies(default, [], []);
        s_found.Add((0, null!, null!));
        s_found.Clear();
    }

    public static void Run()
    {
        var (back, front) = (double.PositiveInfinity, double.NegativeInfinity);
        if (s_sweeps.Length < Bodies.Count)
            (s_sweeps, s_backs, s_byBack, s_near) = (new Extent3[2 * Bodies.Count], new double[2 * Bodies.Count],
                new int[2 * Bodies.Count], new int[2 * Bodies.Count]);
        s_longestSweep = 0;
        for (var index = 0; index < Bodies.Count; index++)
        {
            var body = Bodies[index];
            body.AdvanceSweep();
            var sweep = s_sweeps[index] = Extent3.Swept(body.From, body.To, body.HalfSize);
            (s_backs[index], s_byBack[index]) = (sweep.Min.Z, index);
            s_longestSweep = Math.Max(s_longestSweep, sweep.Max.Z - sweep.Min.Z);
            back = Math.Min(back, sweep.Min.Z);
            front = Math.Max(front, sweep.Max.Z);
        }
        Array.Sort(s_backs, s_byBack, 0, Bodies.Count);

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

        // Only a few enter at once. Sorting by insertion keeps ties in the order found.
        for (var index = 1; index < s_found.Count; index++)
        {
            for (var place = index; place > 0 && s_found[place - 1].Moment > s_found[place].Moment; place--)
                (s_found[place - 1], s_found[place]) = (s_found[place], s_found[place - 1]);
        }
        for (var index = 0; index < s_found.Count; index++)
            Report(s_found[index].Volume, s_found[index].Body);
        s_found.Clear();
    }

    private static void FindEntries(TriggerVolume volume)
    {
        var center = volume.Center;
        var box = Extent3.Swept(center, center, volume.HalfSize + new Vector3((float)Margin));
        if (volume.Inside.Count > 0)
            LeaveBehind(volume, box);

        // In the order of the list of bodies, as ties between entries are reported in that order.
        var near = s_near.AsSpan(0, NearBodies(box, s_byBack.AsSpan(0, Bodies.Count), s_near));
        near.Sort();
        foreach (var index in near)
        {
            var body = Bodies[index];
            if (!box.Overlaps(s_sweeps[index]))
                continue;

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

    /// <summary>Copies the bodies whose sweeps may overlap the box along the line.</summary>
    /// <returns>How many there are.</returns>
    private static int NearBodies(in Extent3 box, ReadOnlySpan<int> byBack, Span<int> near)
    {
        var backs = s_backs.AsSpan(0, byBack.Length);
        var first = LowerBound(backs, box.Min.Z - s_longestSweep);
        var end = LowerBound(backs, Math.BitIncrement(box.Max.Z));
        byBack[first..end].CopyTo(near);
        return end - first;
    }

    /// <summary>The first place at or beyond which every value is at least the one given.</summary>
    private static int LowerBound(ReadOnlySpan<double> sorted, double value)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = sorted[middle] < value ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    /// <summary>Forgets the bodies that have swept clear of the volume.</summary>
    private static void LeaveBehind(TriggerVolume volume, in Extent3 box)
    {
        foreach (var body in volume.Inside)
        {
            if (!box.Overlaps(Extent3.Swept(body.From, body.To, body.HalfSize)))
                s_left.Add(body);
        }
        foreach (var body in s_left)
            volume.Inside.Remove(body);
        s_left.Clear();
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
