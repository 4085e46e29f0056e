/*
 * Pairs an achievement with steps taken; with a target of 5, the fifth step unlocks it.
 */
namespace BlueLine.Platform.GameService;

public sealed record AchievementProgress(Achievement Achievement, int Steps)
{
    public bool IsUnlocked => Steps >= Achievement.Target;
}
