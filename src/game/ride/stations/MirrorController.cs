namespace BlueLine.Game.Ride;

/// <summary>The mirror in which the driver sees the platform's edge. It stays hidden until its station shows it.</summary>
public sealed class MirrorController : Component
{
    public void Enable() => Owner.SetActive(true);

    public void Disable() => Owner.SetActive(false);

    protected override void OnStart() => Disable();
}
