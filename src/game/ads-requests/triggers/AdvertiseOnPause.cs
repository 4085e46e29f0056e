namespace BlueLine.Game.AdsRequests;

/// <summary>Requests an ad when the player comes back to the game.</summary>
public sealed class AdvertiseOnPause : Component
{
    public string placementId = "pause";
    public List<string> _ignoredScenes = ["MainMenu"];

    private bool _skipNext;

    /// <summary>Silences the trigger until it is told otherwise: the end of an ad is a resume too.</summary>
    public void SetSkip(bool state) => _skipNext = state;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && !_skipNext && !_ignoredScenes.Contains(Director.ActiveScene))
            AdsBus.Request(placementId, AdvertiseTypes.INTERSTITIAL);
    }
}
