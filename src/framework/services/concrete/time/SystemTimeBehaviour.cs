/*
 * Reads the UTC clock anew on each call, so initialising succeeds at once.
 */
namespace BlueLine.Framework.Services.Concrete;

/// <summary>The machine's own calendar.</summary>
public sealed class SystemTimeBehaviour : ITimeServiceBehaviour
{
    public long GetMillisFromEpoch() => Clock.UtcNow.ToUnixTimeMilliseconds();

    public Task<bool> Initialize() => Task.FromResult(true);
}
