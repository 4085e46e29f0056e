namespace BlueLine.Game.AdsRequests;

/// <summary>Requests an ad when one of some scenes is loaded or unloaded.</summary>
public sealed class AdvertiseSceneLoadListener : Component
{
    public SceneShowType _showType;
    public string placementId = "";
    public string[]? _sceneNames;

    /// <summary>No ad is requested until the saved count of scene changes has reached this.</summary>
    public int _placementSkipCount;

    /// <summary>The scene changes seen since the game was installed, of listed scenes or not.</summary>
    public int PlacementRequested
    {
        get => Prefs.GetInt(CounterKey);
        set => Prefs.SetInt(CounterKey, value);
    }

    private string CounterKey => "AdsRequests_" + placementId;

    protected override void OnEnabled()
    {
        if (_showType == SceneShowType.Load)
            Director.SceneLoaded += RequestAdvertise;
        else
            Director.SceneUnloaded += RequestAdvertise;
    }

    protected override void OnDisabled()
    {
        Director.SceneLoaded -= RequestAdvertise;
        Director.SceneUnloaded -= RequestAdvertise;
    }

    private void RequestAdvertise(string sceneName)
    {
        if (++PlacementRequested >= _placementSkipCount && _sceneNames?.Contains(sceneName) == true)
            AdsBus.Request(placementId, AdvertiseTypes.INTERSTITIAL);
    }
}
