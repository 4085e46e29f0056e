/*
 * Converts results that carry one value into other shapes, keeping outcome, data and error.
 */
namespace BlueLine.Framework.Services;

public static class CallbackExtensions
{
    /// <summary>The same result with a second value.</summary>
    public static Callback<T, T1> Params<T, T1>(this Callback<T> callback, T1 data1) =>
        new(callback.IsSuccess, callback.Data, data1, callback.Error);

    /// <summary>
    /// The task is already completed, so awaiting it continues without a wait.
    /// </summary>
    public static Task<Callback<T>> AsTask<T>(this Callback<T> callback) => Task.FromResult(callback);
}
