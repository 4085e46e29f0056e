namespace BlueLine.Platform.Web;

public interface IPinger
{
    /// <returns>The round trip in milliseconds; negative if the host did not answer.</returns>
    Task<long> Ping(string host);
}
