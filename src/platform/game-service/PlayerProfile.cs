namespace BlueLine.Platform.GameService;

/// <param name="Picture">Null while the service has not fetched it.</param>
public sealed record PlayerProfile(string Id, string Name, Sprite? Picture);
