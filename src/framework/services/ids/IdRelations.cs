using System.Collections;
using System.Diagnostics.CodeAnalysis;
using BlueLine.Framework.Assets;

namespace Services.Common;

/// <summary>Rows that each give one value to several assets. A key that is in two rows belongs to the earlier one.</summary>
public sealed class IdRelations<TKey, TValue> : IEnumerable<IdRelations<TKey, TValue>.Element>, ISerializationCallbacks
    where TKey : SettingsAsset
{
    private readonly List<Element> elements = [];

    /// <summary>The keys of all rows, repeats included, as of the last load.</summary>
    public IReadOnlyList<TKey> Keys { get; private set; } = [];

    /// <summary>The value of each row, as of the last load.</summary>
    public IReadOnlyList<TValue> Values { get; private set; } = [];

    public void Add(TKey[] keys, TValue value) => elements.Add(new Element { keys = keys, value = value });

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var row = elements.Find(element => element.Keys.Contains(key));
        value = row is null ? default : row.Value;
        return row is not null;
    }

    public TValue? GetValue(TKey key) => TryGetValue(key, out var value) ? value : default;

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        Keys = [.. elements.SelectMany(element => element.Keys)];
        Values = [.. elements.Select(element => element.Value)];
    }

    public IEnumerator<Element> GetEnumerator() => elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed class Element
    {
        public TKey[] keys = [];
        public TValue value = default!;

        public TKey[] Keys => keys;

        public TValue Value => value;

        public void Deconstruct(out TKey[] keys, out TValue value) => (keys, value) = (Keys, Value);
    }
}
