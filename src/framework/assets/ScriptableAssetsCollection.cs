using BlueLine.Framework.Assets;

namespace Architecture.Providers.Assets.Abstracts;

/// <summary>A collection that is a settings asset. It never registers itself, but can be loaded by its class.</summary>
public abstract class ScriptableAssetsCollection<T> : SettingsAsset, IAssetsCollection<T> where T : class
{
    /// <summary>Where its assets are kept; a hint for whoever edits it.</summary>
    public string Directory = "";

    public List<T> assetsList = [];

    public T? GetObject(string assetName) => Find(assetName);

    public TObject? GetObject<TObject>() where TObject : T => assetsList.OfType<TObject>().FirstOrDefault();

    protected virtual T? Find(string objectName)
    {
        if (!string.IsNullOrEmpty(objectName))
            return assetsList.Find(asset => AssetNames.Of(asset) == objectName);

        EngineLog.Exception(new Exception($"[{GetType().FullName}]::Find::Null Or Empty objectName"));
        return null;
    }
}
