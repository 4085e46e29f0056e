namespace Architecture.Core.View;

/// <summary>A view that shows and hides one panel: its own object, unless it is given another.</summary>
public class UIController : UIView
{
    public SceneObject? panel;

    public UIControllerParent? Parent { get; internal set; }

    public override bool IsActive => Target.IsActive;

    private SceneObject Target => panel is { IsAlive: true } ? panel : Owner;

    /// <summary>An aid to authoring: fills in what follows from the view's place in its scene.</summary>
    public virtual void Reset() => panel = Owner;

    protected override void SetActiveInternal(bool state) => Target.SetActive(state);

    protected void Enable() => SetActive(true);

    protected void Disable() => SetActive(false);
}
