namespace BlueLine.Engine.Hosting;

/// <param name="Language">The system's language as a two-letter ISO 639-1 code.</param>
public sealed record DeviceInfo(string Language, int MemoryMegabytes);
