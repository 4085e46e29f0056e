namespace Services.Advertisements.Common;

/// <summary>One place in the game where an ad can be asked for.</summary>
public sealed class AdPlacement : SettingsAsset
{
    public string description = "";
    public float delayBeforeShow;
    public bool preloadOnStart;
    public bool loadAfterShow;

    public string Id => AssetName;

    /// <summary>Real seconds from the request to the show. The time spent loading counts towards them.</summary>
    public float Delay => delayBeforeShow;

    public bool PreloadOnStart => preloadOnStart;

    public bool LoadAfterShow => loadAfterShow;
}
