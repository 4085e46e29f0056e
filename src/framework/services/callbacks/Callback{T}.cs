namespace BlueLine.Framework.Services;

/// <summary>A <see cref="Callback"/> with one value, which a failure may carry too.</summary>
public readonly struct Callback<T>(bool isSuccess, T data, string? error)
{
    private readonly Callback _outcome = new(isSuccess, error);

    public string Error => _outcome.Error;

    public bool IsSuccess => _outcome.IsSuccess;

    public T Data { get; } = data;

    public static implicit operator Callback<T>(Callback callback) => new(callback.IsSuccess, default!, callback.Error);

    public static Callback<T> Failed(string? error) => new(false, default!, error);

    /// <summary>Hands out the value whatever the outcome.</summary>
    public bool IsFailed(out T data)
    {
        data = Data;
        return !IsSuccess;
    }

    public override string ToString() => _outcome.ToString();
}
