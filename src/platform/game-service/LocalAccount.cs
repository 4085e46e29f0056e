namespace BlueLine.Platform.GameService;

/// <summary>All that the local game service remembers.</summary>
internal sealed class LocalAccount
{
    /// <summary>Null before the first sign-in.</summary>
    public LocalIdentity? Identity { get; set; }

    public Dictionary<string, int> AchievementSteps { get; init; } = [];

    public Dictionary<string, BestScore> BestScores { get; init; } = [];

    public bool IsSound() =>
        Identity?.IsSound() != false &&
        AchievementSteps.Values.All(steps => steps >= 0) &&
        BestScores.Values.All(best => best is { Score: >= 0 });
}
