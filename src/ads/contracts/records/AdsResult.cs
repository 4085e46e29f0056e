namespace Services.Advertisements.Common;

public enum AdsResult
{
    /// <summary>The ad ran, but earned no valid reward.</summary>
    Skipped,
    Failed,
    Finished,
}
