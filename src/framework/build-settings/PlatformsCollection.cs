/*
 * Holds the platforms in a list wrapper, so their JSON nests "list" inside "platforms".
 */
using BlueLine.Framework.Assets;
using Qelt.Build.Settings.Common;

namespace Qelt.Build.Settings;

public sealed class PlatformsCollection : SettingsAsset
{
    public ObjectInAssetList<PlatformSettings> platforms = new();

    public IEnumerable<PlatformSettings> Platforms => platforms;
}
