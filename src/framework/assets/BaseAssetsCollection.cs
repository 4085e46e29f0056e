/*
 * Looks up a scene's assets by name or by class in one array and gives null where nothing fits.
 * GetObject by name goes through the virtual Find, so a subclass can change what an unknown name
 * yields.
 */
namespace Architecture.Providers.Assets.Abstracts;

/// <summary>A collection in a scene. It registers with the resources manager when it wakes.</summary>
public abstract class BaseAssetsCollection<T> : Component, IAssetsCollection<T> where T : class
{
    public T?[] assetsList = [];

    public IReadOnlyList<T?> AssetsList => assetsList;

    public T? GetObject(string assetName) => Find(assetName);

    public TObject? GetObject<TObject>() where TObject : T => assetsList.OfType<TObject>().FirstOrDefault();

    protected override void OnWake() => AbstractArchitectureManager.Instance?.ResourcesManager?.AddCollection(this);

    protected virtual T? Find(string objectName)
    {
        if (string.IsNullOrEmpty(objectName))
        {
            EngineLog.Exception(new Exception($"[MonoAssetsCollection]::GetPrefab::No Prefab {objectName}"));
            return null;
        }

        // A missing or destroyed entry is only reported; the search goes on among the rest.
        if (assetsList.Any(asset => AssetNames.Of(asset) is null))
            EngineLog.Exception(new Exception("Null Object"));

        // Of entries that share a name the first wins, and letter case counts.
        var found = Array.Find(assetsList, asset => AssetNames.Of(asset) == objectName);
        if (found is null)
            EngineLog.Warning(new Exception($"Null prefab: {objectName}").ToString());
        return found;
    }
}
