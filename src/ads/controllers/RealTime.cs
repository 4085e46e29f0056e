namespace BlueLine.Ads.Controllers;

/// <summary>Every time of an ad is real time, so that ads work while the game is frozen. Waits are whole milliseconds.</summary>
internal static class RealTime
{
    public static Task Wait(float seconds) => MainThread.Delay(Span(seconds));

    /// <summary>A source that cancels itself after that many seconds, or never if they are 0 or fewer.</summary>
    public static CancellationTokenSource TimeOut(float seconds) => seconds > 0 ? MainThread.Timeout(Span(seconds)) : new();

    private static TimeSpan Span(float seconds) => TimeSpan.FromMilliseconds((long)(seconds * 1000));
}
