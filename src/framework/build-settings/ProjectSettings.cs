using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings;

public sealed class ProjectSettings : SettingsAsset
{
    public string Name { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string PassportLink { get; init; } = "";

    public string FolderLink { get; init; } = "";
}
