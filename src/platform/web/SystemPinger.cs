/*
 * Sends one ping per call and turns a blank or bad host, a network failure or a missing platform
 * feature into the same negative result.
 */
using System.Net.NetworkInformation;

namespace BlueLine.Platform.Web;

/// <summary>Pings over the machine's network. A blank host fails with nothing sent.</summary>
public sealed class SystemPinger : IPinger
{
    private const long Failed = -1;

    public async Task<long> Ping(string host)
    {
        if (string.IsNullOrWhiteSpace(host))
            return Failed;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host);
            // A quick answer can round down to 0 milliseconds, so a failure has to be negative to
            // be told apart.
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : Failed;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return Failed;
        }
    }
}
