namespace BlueLine.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> s_routines = [];

    /// <param name="owner">The component whose deactivation ends the routine, or null if nothing does.</param>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        s_routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Routines started meanwhile have had their turn already, and wait for the phase's next coming.</summary>
    public static void Run(RoutinePhase phase)
    {
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            if (s_routines[i].Phase == phase)
                s_routines[i].ResumeIfDue();
        }
    }

    public static void ReleaseEnded()
    {
        for (var i = s_routines.Count - 1; i >= 0; i--)
        {
            var routine = s_routines[i];
            if (routine.IsRunning)
                continue;
            s_routines.RemoveAt(i);
            routine.Release();
        }
    }

    [OnApplicationLoad]
    private static void Reset() => s_routines.Clear();
}
