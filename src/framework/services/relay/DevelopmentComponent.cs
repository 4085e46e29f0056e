namespace BlueLine.Framework.Services;

/// <summary>Marks an object that is only an aid to authoring: it never reaches a running scene.</summary>
public sealed class DevelopmentComponent : Component
{
    protected override void OnWake() => Owner.Destroy();
}
