namespace Architecture.Common;

/// <summary>A model that keeps a <typeparamref name="TData"/> between runs. It may do so for several types.</summary>
public interface IDataHandler<TData> : ISerializable
{
    TData Data { get; }

    void InjectData(TData data);
}
