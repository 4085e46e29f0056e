namespace BlueLine.Platform.GameService;

/// <summary>How hard an achievement is to earn.</summary>
public enum Tier
{
    Bronze,
    Silver,
    Gold,
}
