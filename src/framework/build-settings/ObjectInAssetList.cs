/*
 * Wraps a list so that it can be enumerated. AuthoredObjectConverter builds it as an object, so
 * its JSON is {"list": [...]}, not a bare array.
 */
using System.Collections;
using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.Common;

/// <summary>Assets that are stored inside another.</summary>
public sealed class ObjectInAssetList<T> : IEnumerable<T> where T : SettingsAsset
{
    public List<T> list = [];

    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
