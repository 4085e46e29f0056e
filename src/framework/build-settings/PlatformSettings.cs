using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings;

public sealed class PlatformSettings : SettingsAsset
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string DisplayName { get; init; } = "";
}
