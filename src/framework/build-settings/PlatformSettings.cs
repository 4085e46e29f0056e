/*
 * Records a platform's id, name and display name in authored fields, with get-only properties for
 * readers.
 */
using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings;

public sealed class PlatformSettings : SettingsAsset
{
    public string id = "";
    public string name = "";
    public string displayName = "";

    public string Id => id;

    public string Name => name;

    public string DisplayName => displayName;
}
