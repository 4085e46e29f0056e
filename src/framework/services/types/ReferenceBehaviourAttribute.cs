namespace BlueLine.Framework.Types;

/// <summary>Gives a behaviour class the id under which a service may choose it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ReferenceBehaviourAttribute(string id, Type behaviourType) : Attribute
{
    public readonly string Id = id;
    public readonly Type BehaviourType = behaviourType;
}
