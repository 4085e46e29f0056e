namespace BlueLine.Framework.Services.Concrete;

/// <param name="Id">The game's id of an achievement.</param>
/// <param name="PlatformId">The game service's id of it.</param>
public sealed record AchieveConfig(string Id, string PlatformId);
