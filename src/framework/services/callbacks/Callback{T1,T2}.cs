namespace BlueLine.Framework.Services;

/// <summary>A <see cref="Callback"/> with two values, which a failure may carry too.</summary>
public readonly struct Callback<T1, T2>(bool isSuccess, T1 data, T2 data1, string? error)
{
    private readonly Callback<T1> _first = new(isSuccess, data, error);

    public string Error => _first.Error;

    public bool IsSuccess => _first.IsSuccess;

    public T1 Data => _first.Data;

    public T2 Data1 { get; } = data1;

    public static implicit operator Callback<T1, T2>(Callback callback) =>
        new(callback.IsSuccess, default!, default!, callback.Error);

    public static implicit operator Callback<T1>(Callback<T1, T2> callback) => callback._first;

    /// <summary>Hands out the values whatever the outcome.</summary>
    public bool IsFailed(out T1 data, out T2 data1)
    {
        data1 = Data1;
        return _first.IsFailed(out data);
    }

    public override string ToString() => _first.ToString();
}
