namespace BlueLine.Platform.Web;

/// <param name="Timeout">For a whole request, body included. The network runs on the wall clock, and so does this.</param>
public sealed record HttpLimits(TimeSpan Timeout, int MaxBodyBytes)
{
    public static HttpLimits Default { get; } = new(TimeSpan.FromSeconds(10), MaxBodyBytes: 1 << 20);
}
