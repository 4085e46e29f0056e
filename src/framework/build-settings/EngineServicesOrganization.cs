using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.EngineServices;

public sealed class EngineServicesOrganization : SettingsAsset
{
    public string id = "";
    public EngineServicesProject[] projects = [];
    public string name = "";
    public string genesisId = "";

    public string Name => name;

    public string GenesisId => genesisId;
}
