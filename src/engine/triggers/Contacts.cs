namespace BlueLine.Engine.Triggers;

/// <summary>Sweeps every body along its last step's way, and reports the volumes it entered, in the order it met them.</summary>
internal static class Contacts
{
    private static readonly List<(float Moment, TriggerVolume Volume, Body Body)> s_found = [];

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
        foreach (var body in Bodies)
        {
            body.AdvanceSweep();
            back = Math.Min(back, Math.Min(body.From.Z, body.To.Z) - body.HalfSize.Z);
            front = Math.Max(front, Math.Max(body.From.Z, body.To.Z) + body.HalfSize.Z);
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
        foreach (var body in Bodies)
        {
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
}
