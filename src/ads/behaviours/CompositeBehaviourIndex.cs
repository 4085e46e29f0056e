namespace Services;

/// <summary>Which behaviours of a composite may serve. With both, the main one comes first.</summary>
[Flags]
public enum CompositeBehaviourIndex
{
    None = 0,
    Behaviour1 = 1,
    Behaviour2 = 2,
}
