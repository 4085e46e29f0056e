namespace Services.Advertisements.Common;

public interface IAdvertisementDebugger
{
    /// <summary>Opens the network's debugging screen.</summary>
    void ShowAdvertisementDebugger();
}
