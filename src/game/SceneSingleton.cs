namespace BlueLine.Game;

/// <summary>A component of which only one is alive at a time, reached through <see cref="instance"/>.</summary>
/// <param name="duplicateKeepsObject">A second one destroys only itself, rather than its whole object.</param>
public abstract class SceneSingleton<T>(bool duplicateKeepsObject = false) : Component where T : SceneSingleton<T>
{
    /// <summary>The live one, for callers that cannot run without it.</summary>
    public static T instance => Sole<T>.Required;

    /// <summary>The live one, or null.</summary>
    public static T? Live => Sole<T>.Live;

    protected sealed override void OnWake()
    {
        if (Sole<T>.Claim((T)this))
            OnInstalled();
        else if (duplicateKeepsObject)
            Destroy();
        else
            Owner.Destroy();
    }

    /// <summary>This one has woken and become the instance.</summary>
    protected virtual void OnInstalled() { }
}
