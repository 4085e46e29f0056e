namespace BlueLine.Engine.Input;

/// <summary>The keys, as further fingers on the on-screen controls.</summary>
public static class Keyboard
{
    private static readonly Dictionary<Key, Control?> s_held = [];
    private static readonly HashSet<Key> s_unclaimed = [];

    /// <summary>Whether a key went down in this frame and no control took it, with the game listening then and now.</summary>
    public static bool WentDown(Key key) => s_unclaimed.Contains(key) && Controls.IsGameListening;

    internal static void BeginFrame() => s_unclaimed.Clear();

    internal static void Press(Key key)
    {
        if (s_held.ContainsKey(key))
            return;
        Canvases.LayOut();
        var control = Canvases.Widgets
            .Select(widget => widget.Find<Control>())
            .LastOrDefault(control => control is not null && control.Keys.Contains(key) && control.ReachablePoint is not null);

        s_held[key] = control;
        if (control is null && Controls.IsGameListening)
            s_unclaimed.Add(key);
        control?.Press(new Finger(key, default));
    }

    internal static void Release(Key key)
    {
        if (s_held.Remove(key, out var control))
            control?.Release(new Finger(key, default), isCompleted: true);
    }

    [OnApplicationLoad]
    private static void Reset()
    {
        s_held.Clear();
        s_unclaimed.Clear();
    }
}
