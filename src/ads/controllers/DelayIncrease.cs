/*
 * Multiplies a pause by a fixed factor: 1 and 1.5 give 1, 1.5, 2.25.
 */
namespace BlueLine.Ads.Controllers;

public struct DelayIncrease(float startDelay, float increaseDelayMultiplayer) : IDelayIncrease
{
    public float CurrentDelay { get; private set; } = startDelay;

    public void IncreaseDelay() => CurrentDelay *= increaseDelayMultiplayer;
}
