using static SDL.SDL3;

namespace BlueLine.Desktop.Hosting;

/// <summary>Holds a frame rate by sleeping. Times are in nanoseconds.</summary>
internal sealed class FrameLimiter
{
    private const ulong Second = 1_000_000_000;

    private ulong _due;
    private ulong? _lastFrame;

    /// <summary>Whether the next frame is not yet due.</summary>
    public bool HasTimeToSpare(int framesPerSecond) => SDL_GetTicksNS() < NextDue(framesPerSecond);

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last. A rate of 0 is no limit.</summary>
    public double Wait(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, NextDue(framesPerSecond));
        SDL_DelayNS(_due - now);

        now = SDL_GetTicksNS();
        var elapsed = now - (_lastFrame ?? now);
        _lastFrame = now;
        return (double)elapsed / Second;
    }

    private ulong NextDue(int framesPerSecond) => _due + (framesPerSecond > 0 ? Second / (ulong)framesPerSecond : 0);
}
