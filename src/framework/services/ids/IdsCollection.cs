using System.Collections;
using System.Diagnostics.CodeAnalysis;
using BlueLine.Framework.Assets;

namespace Services.Common;

/// <summary>An ordered list of assets that are found by name.</summary>
public class IdsCollection<T> : SettingsAsset, IEnumerable<T> where T : SettingsAsset
{
    public const string collection_Name = nameof(collection);

    protected List<T> collection = [];

    /// <summary>Finds the first item of exactly that name.</summary>
    public bool TryGetByName(string name, [NotNullWhen(true)] out T? id)
    {
        id = collection.Find(item => item.AssetName == name);
        return id is not null;
    }

    public void Add(T item) => collection.Add(item);

    public IEnumerator<T> GetEnumerator() => collection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
