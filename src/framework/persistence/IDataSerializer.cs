namespace Architecture.Common;

public interface IDataSerializer : IDataProvider
{
    /// <summary>Null when there is nothing to give, in which case the model gets a new value.</summary>
    object? Deserialize(Type type);

    void Serialize(object? data, Type type);
}
