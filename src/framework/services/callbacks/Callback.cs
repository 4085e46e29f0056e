namespace BlueLine.Framework.Services;

/// <summary>The outcome of an operation that reports failure instead of throwing.</summary>
public readonly struct Callback(bool isSuccess, string? error)
{
    public static readonly CallbackSuccess Success = new();
    public static readonly CallbackFailed Failed = new();

    /// <summary>Never null.</summary>
    public string Error => error ?? "";

    public bool IsSuccess => isSuccess;

    public static implicit operator Callback(CallbackSuccess _) => new(true, "");

    public bool IsFailed() => !IsSuccess;

    public override string ToString() => IsSuccess ? "Success" : $"Error: {Error}";
}
