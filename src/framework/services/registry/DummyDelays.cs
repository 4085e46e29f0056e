namespace BlueLine.Framework.Services;

/// <summary>Slows the start-up in the editor, where every service would otherwise finish in the same frame.</summary>
public static class DummyDelays
{
    private static readonly TimeSpan s_baseDelay = TimeSpan.FromMilliseconds(100);
    private static TimeSpan s_activeDelay;

    public static Task ServiceInitialize() =>
        s_activeDelay > TimeSpan.Zero ? MainThread.Delay(s_activeDelay) : Task.CompletedTask;

    [OnApplicationLoad]
    private static void EnableInEditor() => s_activeDelay = App.IsEditor ? s_baseDelay : TimeSpan.Zero;
}
