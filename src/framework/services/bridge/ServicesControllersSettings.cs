using BlueLine.Framework.Assets;
using BlueLine.Framework.Types;

namespace Services.Core;

/// <summary>Lists by name the service controllers that are not scene components.</summary>
public sealed class ServicesControllersSettings : SettingsAsset, IServiceControllersSettings
{
    public List<string> _presetedServiceControllers = [];

    /// <summary>The short name of each entry, for whoever edits the list; empty where the entry denotes no class.</summary>
    public List<string> _names = [];

    public IEnumerable<Type> ServiceControllerTypes() =>
        _presetedServiceControllers.Select(TypeExtension.FindByName).OfType<Type>()
            .OrderBy(type => type.FullName, StringComparer.Ordinal).Distinct();

    public void UpdateNames() =>
        _names = [.. _presetedServiceControllers.Select(name => TypeExtension.FindByName(name)?.Name ?? "")];
}
