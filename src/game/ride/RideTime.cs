namespace BlueLine.Game.Ride;

/// <summary>A ride's time and its sound stop and go on together.</summary>
internal static class RideTime
{
    public static void Freeze() => (Clock.Scale, Listener.Paused) = (0, true);

    public static void Resume(bool silently = false) => (Clock.Scale, Listener.Paused) = (1, silently);
}
