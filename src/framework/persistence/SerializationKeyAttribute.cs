namespace Architecture.Common;

/// <summary>Stores a data type under this key instead of its full name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SerializationKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
