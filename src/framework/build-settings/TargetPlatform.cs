/*
 * Pairs a target's own id and display name with a platform asset, whose values are read through on
 * each access, not copied.
 */
using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings;

/// <summary>One build target on a platform.</summary>
public sealed class TargetPlatform : SettingsAsset
{
    public PlatformSettings platform = null!;
    public string id = "";
    public string displayName = "";

    public string Id => id;

    public string DisplayName => displayName;

    /// <summary>
    /// Throws until platform is assigned, as do the two properties below.
    /// </summary>
    public string PlatformName => platform.Name;

    public string PlatformDisplayName => platform.DisplayName;

    public string PlatformId => platform.Id;
}
