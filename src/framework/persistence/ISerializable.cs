namespace Architecture.Common;

/// <summary>A model with saved data.</summary>
public interface ISerializable
{
    /// <summary>Called after loading, on the models that were registered before the serializer manager was made.</summary>
    void StateUpdated();
}
