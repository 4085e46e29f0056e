using System.Globalization;

namespace BlueLine.Engine.Hosting;

/// <param name="Language">The system's language as a two-letter ISO 639-1 code.</param>
public sealed record DeviceInfo(string Language, int MemoryMegabytes)
{
    /// <summary>How the device writes numbers. It is the current culture of a run.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
}
