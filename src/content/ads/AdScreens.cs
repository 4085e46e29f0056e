/*
 * Puts the local ad network's ads on screen as children of its owner, and takes them down again.
 * On waking it registers itself with the network, which can then call Show, Hide and ShowDebugger.
 */
using BlueLine.Platform;
using BlueLine.Platform.AdNetwork;
using Services.ConcreteServices.Advertisment;

namespace BlueLine.Content.Ads;

/// <summary>The local ad network's screens. Each is built when it is shown, and so is in the language of the moment.</summary>
public sealed class AdScreens : Component, IAdScreens
{
    private readonly Dictionary<LocalAdUnit, SceneObject> _shown = [];
    private readonly Rotation<Poster> _posters = new(Poster.All);
    private readonly Rotation<Tip> _tips = new(Tip.All);

    /// <summary>
    /// The debugger component has to sit on the same object, because Show looks it up there for
    /// posters.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(AdScreens)).With(new AdScreens(), new MediationDebuggerUI());

    public void Show(LocalAdUnit unit) => _shown[unit] = Owner.AddChild(unit.Kind == AdKind.Banner
        ? BannerScreen.Build(unit, _tips)
        : PosterScreen.Build(unit, _posters, Owner.Get<MediationDebuggerUI>().OpenMediationDebugger));

    /// <summary>
    /// A unit with no screen is ignored.
    /// </summary>
    public void Hide(LocalAdUnit unit)
    {
        if (_shown.Remove(unit, out var screen))
            screen.Destroy();
    }

    public void ShowDebugger(IReadOnlyList<LocalAdUnit> units) => Owner.AddChild(AdDebuggerScreen.Build(units));

    /// <summary>
    /// With any other network the cast gives null and nothing is assigned.
    /// </summary>
    protected override void OnWake() => (PlatformServices.AdNetwork as LocalAdNetwork)?.Screens = this;
}
