namespace BlueLine.Ads.Controllers;

/// <summary>The growing pause between attempts.</summary>
public interface IDelayIncrease
{
    /// <summary>The next pause, in seconds.</summary>
    float CurrentDelay { get; }

    void IncreaseDelay();
}
