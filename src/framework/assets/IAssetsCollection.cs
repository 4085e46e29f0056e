namespace Architecture.Providers.Assets.Abstracts;

public interface IAssetsCollection;

/// <summary>Marks a collection of <typeparamref name="T"/>.</summary>
public interface IAssetsCollection<T> : IAssetsCollection;
