/*
 * Turns epoch milliseconds into a UTC DateTime: 1000 gives 1 January 1970, 00:00:01.
 */
namespace BlueLine.Framework.Services.Concrete;

public static class Utils
{
    public static readonly DateTime epoch = DateTime.UnixEpoch;

    /// <param name="time">Milliseconds since the epoch.</param>
    public static DateTime ToEpochDateTime(long time) => epoch.AddMilliseconds(time);
}
