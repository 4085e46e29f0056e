/*
 * Imitates an ad network inside the game. Initialize and Load report later through Answer,
 * according to Mood and Latency, while Show acts at once: it either raises a display failure or
 * hands the unit to Screens. Units are created when first named and keep their readiness,
 * placement and banner settings between calls. Units of one kind share the AdEvents that EventsOf
 * returns.
 */
namespace BlueLine.Platform.AdNetwork;

/// <summary>A network whose ads are the game's own posters and tips. It earns nothing and sends nothing anywhere.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private readonly Dictionary<AdKind, AdEvents> _events =
        Enum.GetValues<AdKind>().ToDictionary(kind => kind, _ => new AdEvents());
    private readonly List<LocalAdUnit> _units = [];

    public event Action<AdNetworkSdkConfiguration>? Initialized;

    /// <summary>Without them every show fails.</summary>
    public IAdScreens? Screens { get; set; }

    public NetworkMood Mood { get; set; }

    /// <summary>The real time that the start and each load take.</summary>
    public TimeSpan Latency { get; set; }

    public void Initialize() => Answer(works => Initialized?.Invoke(new AdNetworkSdkConfiguration(works))).Forget();

    public AdEvents EventsOf(AdKind kind) => _events[kind];

    public bool IsReady(AdKind kind, string unitId) => Unit(kind, unitId).IsReady;

    public void Load(AdKind kind, string unitId) => Answer(works =>
    {
        var unit = Unit(kind, unitId);
        // A failed load also clears the readiness left by an earlier successful one.
        unit.IsReady = works;
        if (works)
            unit.Events.RaiseLoaded(unit.Info);
        else
            unit.Events.RaiseLoadFailed(unitId, "No ad to be had");
    }).Forget();

    public void Show(AdKind kind, string unitId, string? placement = null, string? customData = null)
    {
        var unit = Unit(kind, unitId);
        // A show without a placement keeps the previous one, which is how ShowBanner retains what
        // SetBannerPlacement stored.
        unit.Placement = placement ?? unit.Placement;
        if (ObstacleTo(unit) is { } obstacle)
        {
            // A refused show also uses up the loaded ad, so the unit must be loaded again before
            // another try.
            unit.IsReady = false;
            unit.Events.RaiseDisplayFailed(unit.Info, obstacle);
        }
        else
        {
            // Screens cannot be null here, because ObstacleTo reports that case as an obstacle.
            unit.ShowOn(Screens!);
        }
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
        Unit(AdKind.Banner, unitId).Position = position;
        Load(AdKind.Banner, unitId);
    }

    public void SetBannerWidth(string unitId, float points) => Unit(AdKind.Banner, unitId).Width = points;

    public void SetBannerPlacement(string unitId, string placement) => Unit(AdKind.Banner, unitId).Placement = placement;

    public void ShowBanner(string unitId) => Show(AdKind.Banner, unitId);

    public void HideBanner(string unitId) => Unit(AdKind.Banner, unitId).Close();

    public void ShowDebugger() => Screens?.ShowDebugger(_units);

    private string? ObstacleTo(LocalAdUnit unit)
    {
        if (Screens is null || Mood == NetworkMood.Failing)
            return "The ad could not be displayed";
        if (!unit.IsReady)
            return "The ad is not ready";
        // Banners compete with banners, and all other kinds with one another: a rewarded ad on
        // screen blocks an interstitial but not a banner.
        var isTaken = _units.Exists(other => other.IsOnScreen && other.Kind == AdKind.Banner == (unit.Kind == AdKind.Banner));
        return isTaken ? "Another ad is in its place" : null;
    }

    private async Task Answer(Action<bool> report)
    {
        // A silent network raises no event at all, so callers waiting for an answer get neither
        // success nor failure.
        if (Mood == NetworkMood.Silent)
            return;
        // Even without latency the answer waits for the next frame, so no event is raised before
        // the caller's own call has returned.
        await (Latency > TimeSpan.Zero ? MainThread.Delay(Latency) : MainThread.NextFrame());
        // Mood is read again after the wait, so a change made meanwhile decides the outcome.
        report(Mood == NetworkMood.Working);
    }

    private LocalAdUnit Unit(AdKind kind, string id)
    {
        // Kind and id together identify a unit, so the same id under two kinds gives two units.
        var unit = _units.Find(unit => unit.Kind == kind && unit.Id == id);
        if (unit is null)
            _units.Add(unit = new LocalAdUnit(kind, id, _events[kind]));
        return unit;
    }
}
