namespace BlueLine.Platform.GameService;

/// <param name="Date">The local day on which it was reached.</param>
public sealed record BestScore(long Score, DateOnly Date);
