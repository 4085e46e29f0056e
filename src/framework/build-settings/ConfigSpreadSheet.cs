/*
 * Describes a spreadsheet by id and display name; its sheets sit in the inherited collection.
 */
using Services.Common;

namespace Services.Distribution.GoogleDrive.Spreadsheets;

public sealed class ConfigSpreadSheet : IdsCollection<ConfigSheet>
{
    public string id = "";
    public string displayName = "";

    public string Id => id;

    public IReadOnlyList<ConfigSheet> Collection => collection;
}
