/*
 * Records a project's name, display name and two links, each empty until authored; the properties
 * only pass on the fields.
 */
using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings;

public sealed class ProjectSettings : SettingsAsset
{
    public string name = "";
    public string displayName = "";
    public string passportLink = "";
    public string folderLink = "";

    public string Name => name;

    public string DisplayName => displayName;

    public string PassportLink => passportLink;

    public string FolderLink => folderLink;
}
