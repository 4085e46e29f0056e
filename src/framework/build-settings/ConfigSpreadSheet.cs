using Services.Common;

namespace Services.Distribution.GoogleDrive.Spreadsheets;

public sealed class ConfigSpreadSheet : IdsCollection<ConfigSheet>
{
    public string displayName = "";

    public string Id { get; init; } = "";

    public IReadOnlyList<ConfigSheet> Collection => collection;
}
