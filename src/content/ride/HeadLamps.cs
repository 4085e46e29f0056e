using BlueLine.Content.World.Trains;

namespace BlueLine.Content.Ride;

/// <summary>Sits on the head light, so that the lamps on the train's face go on and off with its beam.</summary>
internal sealed class HeadLamps : Component
{
    public List<MeshRenderer> Heads { get; } = [];

    protected override void OnEnabled() => Heads.ForEach(head => head.Materials = FaceFittings.Leading);

    protected override void OnDisabled() => Heads.ForEach(head => head.Materials = FaceFittings.Unlit);
}
