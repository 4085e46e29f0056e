using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.EngineServices;

public sealed class EngineServicesOrganization : SettingsAsset
{
    public string id = "";
    public EngineServicesProject[] projects = [];

    public string Name { get; init; } = "";

    public string GenesisId { get; init; } = "";
}
