namespace BlueLine.Framework.Services;

/// <summary>Builds failures. Reached as <see cref="Callback.Failed"/>.</summary>
public sealed class CallbackFailed
{
    public Callback WithError(string? error) => new(false, error);

    public Callback<T> With<T>(string? error, T data) => new(false, data, error);

    public Callback<T, T1> With<T, T1>(string? error, T data, T1 data1) => new(false, data, data1, error);

    /// <summary>A failure with the other result's error, even when that result is a success.</summary>
    public Callback From<T>(Callback<T> callback) => WithError(callback.Error);

    /// <inheritdoc cref="From{T}(Callback{T})"/>
    public Callback From<T, T1>(Callback<T, T1> callback) => WithError(callback.Error);

    /// <summary>A failure with data and without an error text.</summary>
    public Callback<T> Without<T>(T data) => new(false, data, "");
}
