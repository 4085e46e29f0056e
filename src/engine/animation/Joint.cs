namespace BlueLine.Engine.Animation;

/// <summary>Where a bone turns, in the space of the unmoved mesh.</summary>
/// <param name="Parent">The bone it hangs on, which comes earlier in the skeleton; null for one that hangs on nothing.</param>
public readonly record struct Joint(int? Parent, Vector3 Pivot);
