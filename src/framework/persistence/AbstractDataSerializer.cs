/*
 * Base for serializers that accept types assignable to T and store data under a key per type.
 */
using System.Reflection;

namespace Architecture.Common;

public abstract class AbstractDataSerializer<T> : AbstractDataProvider<T>, IDataSerializer where T : new()
{
    public abstract void Serialize(object? data, Type type);

    public abstract object? Deserialize(Type type);

    /// <summary>
    /// Without the attribute, renaming or moving a type changes its key.
    /// </summary>
    protected virtual string GetSerializationKey(Type type) =>
        type.GetCustomAttribute<SerializationKeyAttribute>()?.Key ?? type.FullName!;
}
