namespace BlueLine.Engine.Scenes;

/// <summary>Remembers the one live component of a type. A destroyed one counts as missing, so none needs clearing.</summary>
public static class Sole<T> where T : Component
{
    // Held weakly: the scene keeps a live one, and a destroyed one must not keep its scene.
    private static readonly WeakReference<T?> s_holder = new(null);

    public static T? Live => s_holder.TryGetTarget(out var holder) && holder.IsAlive ? holder : null;

    public static T Required => Live ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    /// <returns>False if another one is alive already.</returns>
    public static bool Claim(T component)
    {
        if (Live is null)
            s_holder.SetTarget(component);
        return Live == component;
    }
}
