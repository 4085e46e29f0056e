/*
 * Passes the base through unchanged, as a common parent for scene collections.
 */
namespace Architecture.Providers.Assets.Abstracts;

public abstract class MonoAssetsCollection<T> : BaseAssetsCollection<T> where T : class;
