namespace BlueLine.Engine.Timing;

/// <summary>Game time, real time and the calendar. All are in seconds, and all stand still within a frame.</summary>
public static class Clock
{
    public const float StepTime = 0.02f;

    /// <summary>The most game time that one frame can take, so that a stall does not throw the world forward.</summary>
    public const double LongestFrame = 0.25;

    // Frame lengths such as 1/50 s must add up to whole steps despite rounding.
    private const double Slack = 1e-7;

    private static double s_unstepped;
    private static FrameTimeProvider s_provider = new();

    /// <summary>Game seconds to a real second; 0 freezes the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since launch.</summary>
    public static double Time { get; private set; }

    /// <summary>The game time that this frame takes.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real time since launch.</summary>
    public static double RealTime => s_provider.Time;

    public static float RealDeltaTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Host.Now.DateTime;

    public static DateTimeOffset UtcNow => App.Host.Now.ToUniversalTime();

    /// <summary>Real time for the standard library. Its timers fire on the main thread.</summary>
    public static TimeProvider Provider => s_provider;

    /// <summary>Real time less the stalls, during which nothing could have answered: a sleeping machine, say.</summary>
    internal static FrameTimeProvider WakingTime { get; private set; } = new();

    /// <summary>The number of the physics step that is running, or that ran last.</summary>
    internal static long Step { get; private set; }

    internal static bool IsStepping { get; private set; }

    /// <summary>How far game time has come from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepProgress => Math.Clamp((float)s_unstepped / StepTime, 0, 1);

    internal static bool HasPassed(double moment, double now) => now + Slack >= moment;

    internal static void BeginFrame(double realSeconds)
    {
        var gameSeconds = App.HasFocus ? Math.Min(realSeconds, LongestFrame) * Scale : 0;
        Frame++;
        s_provider.Time += realSeconds;
        WakingTime.Time += Math.Min(realSeconds, LongestFrame);
        RealDeltaTime = (float)realSeconds;
        Time += gameSeconds;
        DeltaTime = (float)gameSeconds;
        s_unstepped += gameSeconds;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one either way.</summary>
    internal static bool NextStep()
    {
        IsStepping = Scale > 0 && HasPassed(StepTime, s_unstepped);
        if (IsStepping)
        {
            s_unstepped -= StepTime;
            Step++;
        }
        return IsStepping;
    }

    internal static void FireTimers()
    {
        s_provider.FireDueTimers();
        WakingTime.FireDueTimers();
    }

    [OnApplicationLoad]
    private static void Reset()
    {
        Scale = 1;
        Time = s_unstepped = DeltaTime = RealDeltaTime = Frame = Step = 0;
        IsStepping = false;
        (s_provider, WakingTime) = (new FrameTimeProvider(), new FrameTimeProvider());
    }
}
