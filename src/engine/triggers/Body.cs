namespace BlueLine.Engine.Triggers;

/// <summary>A box that trigger volumes can feel. It lies along the world's axes, around its object's position.</summary>
public sealed class Body(Vector3 size, Vector3 center = default) : Component
{
    internal Vector3 HalfSize { get; } = size / 2;

    /// <summary>Where the box was at the previous physics step.</summary>
    internal Point3 From { get; private set; }

    /// <summary>Where the box is at this physics step.</summary>
    internal Point3 To { get; private set; }

    protected override void OnEnabled()
    {
        RestartSweep();
        Contacts.Bodies.Add(this);
    }

    protected override void OnDisabled() => Contacts.Remove(this);

    internal void RestartSweep() => From = To = Owner.Position + center;

    internal void AdvanceSweep() => (From, To) = (To, Owner.Position + center);
}
