namespace BlueLine.Platform.AdNetwork;

/// <summary>
/// The service that has the ads. No call answers directly: outcomes come as events, on the main thread, to everyone who
/// listens to that kind of ad.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Raised once for each <see cref="Initialize"/>.</summary>
    event Action<AdNetworkSdkConfiguration> Initialized;

    void Initialize();

    AdEvents EventsOf(AdKind kind);

    bool IsReady(AdKind kind, string unitId);

    void Load(AdKind kind, string unitId);

    /// <summary>Puts a loaded ad on the whole screen, which uses it up.</summary>
    void Show(AdKind kind, string unitId, string? placement = null, string? customData = null);

    /// <summary>Loads a banner, without showing it.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    /// <summary>A point is a length on a handheld screen, which is some 850 of them wide.</summary>
    void SetBannerWidth(string unitId, float points);

    void SetBannerPlacement(string unitId, string placement);

    void ShowBanner(string unitId);

    /// <summary>Does nothing unless that banner is on screen.</summary>
    void HideBanner(string unitId);

    void ShowDebugger();
}
