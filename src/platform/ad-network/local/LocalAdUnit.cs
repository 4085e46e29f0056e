namespace BlueLine.Platform.AdNetwork;

/// <summary>One ad unit of the local network, and the ad that it has loaded or on screen.</summary>
public sealed class LocalAdUnit(AdKind kind, string id, AdEvents events)
{
    private static readonly TimeSpan s_rewardedLength = TimeSpan.FromSeconds(5);

    private IAdScreens? _screens;
    private double _shownAt;

    public AdKind Kind => kind;

    public string Id => id;

    public bool IsReady { get; internal set; }

    public bool IsOnScreen => _screens is not null;

    public int Impressions { get; private set; }

    /// <summary>The place in the game for which it was last shown.</summary>
    public string? Placement { get; internal set; }

    public BannerPosition Position { get; internal set; }

    /// <summary>A banner's width, in points.</summary>
    public float Width { get; internal set; } = 320;

    /// <summary>The real seconds for which a rewarded ad has yet to run.</summary>
    public double SecondsLeft => Math.Max(0, _shownAt + s_rewardedLength.TotalSeconds - Clock.RealTime);

    /// <summary>How much of a rewarded ad has run, from 0 to 1.</summary>
    public float Progress => (float)(1 - SecondsLeft / s_rewardedLength.TotalSeconds);

    internal AdEvents Events => events;

    internal AdNetworkAdInfo Info { get; } = new("Local", FormatOf(kind), id, Revenue: 0);

    public void Click() => events.RaiseClicked(Info);

    public void Close()
    {
        if (_screens is not { } screens)
            return;
        _screens = null;
        screens.Hide(this);
        events.RaiseHidden(Info);
    }

    internal void ShowOn(IAdScreens screens)
    {
        (_screens, _shownAt, IsReady) = (screens, Clock.RealTime, false);
        Impressions++;
        screens.Show(this);
        if (kind == AdKind.Rewarded)
            RunToReward().Forget();
        events.RaiseDisplayed(Info);
        events.RaiseRevenuePaid(Info);
    }

    private static string FormatOf(AdKind kind) => kind switch
    {
        AdKind.Interstitial => "INTER",
        AdKind.MediumRectangle => "MREC",
        _ => kind.ToString().ToUpperInvariant(),
    };

    private async Task RunToReward()
    {
        await MainThread.Delay(s_rewardedLength);
        events.RaiseReward(Info, new AdNetworkReward("poster", 1));
        Close();
    }
}
