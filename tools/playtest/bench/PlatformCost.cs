namespace BlueLine.Playtest.Bench;

/// <summary>A frame at one station, from one of the two cameras.</summary>
public sealed record PlatformCost(string Station, string Camera, int People, FrameCost Frame);
