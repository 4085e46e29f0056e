namespace BlueLine.Engine.Triggers;

/// <summary>
/// A box along the world's axes, around its object's position. Each time a <see cref="Body"/> comes to overlap it, every
/// component on its object gets one contact.
/// </summary>
public sealed class TriggerVolume(Vector3 size, Vector3 center = default) : Component
{
    internal Vector3 HalfSize { get; } = size / 2;

    internal Point3 Center => Owner.Position + center;

    internal HashSet<Body> Inside { get; } = [];

    /// <summary>The sweep's sorting and its list of entries are compiled when first used, best while the scene loads.</summary>
    protected override void OnWake() => Contacts.Rehearse();

    protected override void OnEnabled() => Contacts.Volumes.Add(this);

    protected override void OnDisabled()
    {
        Contacts.Volumes.Remove(this);
        Inside.Clear();
    }
}
