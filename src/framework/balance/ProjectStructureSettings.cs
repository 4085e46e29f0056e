namespace Game.GameSetups;

/// <summary>The folders in which authoring tools keep the tables. Paths use "/" on every system.</summary>
public sealed class ProjectStructureSettings : ScriptableSettings
{
    public const string AssetsFolder = "Assets";

    public string ProjectFolder = "Project";
    public string ConfigsFolder = "Configs";
    public string ScriptableBalanceFolder = "ScriptableBalance";
    public string GoogleImporter = "GoogleImporter";

    public string BuildBalancePath() => $"{ProjectFolder}/{ConfigsFolder}/{ScriptableBalanceFolder}/";

    /// <summary>The importer writes straight into the tables' folder.</summary>
    public string BuildGoogleImporterPath() => BuildBalancePath();

    public string BuildAssetDatabasePath(string path, string file) => $"{AssetsFolder}/{ProjectFolder}/{path}{file}";
}
