namespace BlueLine.Platform.Storefront;

/// <param name="IsImmediate">The game waits while the player decides.</param>
public sealed record UpdateOptions(bool IsImmediate, bool DeletesAssetPacks);
