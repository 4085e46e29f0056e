using Architecture.Providers.Assets.Abstracts;
using BlueLine.Framework.Assets;

namespace Architecture.Providers.ResourcesProvider;

/// <summary>The registry of asset collections.</summary>
public sealed class ResourcesManager
{
    private readonly List<IAssetsCollection> _assetsCollectionList = [];

    public event Action<IAssetsCollection>? OnCollectionAdded;

    public void AddCollection<T>(IAssetsCollection<T> assetsCollection)
    {
        EngineLog.Info($"Add Collection {assetsCollection}");
        _assetsCollectionList.Add(assetsCollection);
        OnCollectionAdded?.Invoke(assetsCollection);
    }

    /// <summary>The first registered <typeparamref name="T"/>, else the one in assets/resources under its class's name.</summary>
    /// <param name="callback">Takes the collection in place of the result, and every such one registered later too.</param>
    public T? GetCollection<T>(Action<T>? callback = null) where T : class, IAssetsCollection
    {
        var collection = _assetsCollectionList.OfType<T>().FirstOrDefault() ?? LoadResource<T>();
        if (callback is null)
            return collection;

        Offer(collection);
        OnCollectionAdded += Offer;
        return null;

        void Offer(IAssetsCollection? candidate)
        {
            if (candidate is T match)
                callback(match);
        }
    }

    private static T? LoadResource<T>() where T : class
    {
        var file = $"resources/{typeof(T).Name}.json";
        return AssetFiles.Exists(file) ? AssetReader.Read<T>(file) : null;
    }
}
