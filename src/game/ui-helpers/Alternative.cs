namespace BlueLine.Game.UiHelpers;

/// <summary>Shows one object while a condition holds, and another while it does not.</summary>
public sealed class Alternative(Func<bool> condition, SceneObject whenTrue, SceneObject? whenFalse) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var holds = condition();
        whenTrue.SetActive(holds);
        whenFalse?.SetActive(!holds);
    }
}
