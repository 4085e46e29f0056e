namespace BlueLine.Platform.GameService;

/// <summary>What the game service knows about this game.</summary>
/// <param name="Leaderboards">Their ids.</param>
public sealed record GameCatalogue(Achievement[] Achievements, string[] Leaderboards)
{
    public static GameCatalogue Shipped => field ??= AssetFiles.ReadTable<GameCatalogue>("services/game-service.json");
}
