/*
 * Holds a build's service list as one nullable collection; the property returns the field's own
 * object, or null while none is assigned.
 */
using BlueLine.Framework.Assets;
using BlueLine.Framework.Services;

namespace Qelt.Build.Settings.Services;

/// <summary>Carries the service list of a build.</summary>
public sealed class ServiceBuildSettings : SettingsAsset
{
    public const string settings_name = "settings";

    public ServiceSettingsCollection? settings;

    public ServiceSettingsCollection? Settings => settings;
}
