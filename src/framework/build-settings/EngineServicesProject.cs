using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.EngineServices;

public sealed class EngineServicesProject : SettingsAsset
{
    public EngineServicesOrganization organization = null!;
    public string id = "";
    public string genesisId = "";
    public string name = "";

    public string Name => name;

    /// <summary>Build tools know a project by its genesis id, not by <see cref="id"/>.</summary>
    public string Id => genesisId;

    public string OrganizationId => organization.GenesisId;

    public string OrganizationName => organization.Name;
}
