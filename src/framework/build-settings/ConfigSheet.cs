using BlueLine.Framework.Assets;

namespace Services.Distribution.GoogleDrive.Spreadsheets;

/// <summary>One sheet of an online spreadsheet of configuration tables.</summary>
public sealed class ConfigSheet : SettingsAsset
{
    public ConfigSpreadSheet spreadSheet = null!;
    public string id = "";
    public string displayName = "";

    public string SpreadSheetId => spreadSheet.Id;

    public string SheetId => id;

    public string DisplayName => displayName;
}
