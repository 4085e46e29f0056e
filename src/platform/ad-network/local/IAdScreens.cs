namespace BlueLine.Platform.AdNetwork;

/// <summary>Where the local network's ads appear.</summary>
public interface IAdScreens
{
    void Show(LocalAdUnit unit);

    void Hide(LocalAdUnit unit);

    void ShowDebugger(IReadOnlyList<LocalAdUnit> units);
}
