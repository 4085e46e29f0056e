/*
 * Describes an organisation and its projects; a project reads the name and genesis id back through
 * its organization field.
 */
using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.EngineServices;

public sealed class EngineServicesOrganization : SettingsAsset
{
    public string name = "";
    public string id = "";
    public string genesisId = "";
    public EngineServicesProject[] projects = [];

    public string Name => name;

    public string GenesisId => genesisId;
}
