namespace BlueLine.Framework.Services;

/// <summary>Builds successes. Reached as <see cref="Callback.Success"/>, which itself converts to a plain success.</summary>
public sealed class CallbackSuccess
{
    public Callback<T> With<T>(T data) => new(true, data, "");

    public Callback<T, T1> With<T, T1>(T data, T1 data2) => new(true, data, data2, "");
}
