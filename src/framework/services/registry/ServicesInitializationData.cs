namespace BlueLine.Framework.Services;

/// <param name="InitializedCount">The successes before the service being visited, up to a failed necessary one.</param>
/// <param name="InitializationStep">The position being visited, counted from 1.</param>
public readonly record struct ServicesInitializationData(int TotalCount, int InitializedCount, int InitializationStep);
