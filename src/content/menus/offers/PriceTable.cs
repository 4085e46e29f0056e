namespace BlueLine.Content.Menus;

/// <summary>Reads the price tables under assets/tables, and refuses one that the menus could not work with.</summary>
public static class PriceTable
{
    /// <param name="name">The file, without its extension.</param>
    /// <param name="ids">What it must list, in this order.</param>
    /// <exception cref="MalformedAssetException">The file is malformed.</exception>
    /// <exception cref="InvalidDataException">With the file, the entry and what is wrong.</exception>
    public static T[] Read<T>(string name, IEnumerable<string> ids) where T : IPriceRow =>
        Checked(name, AssetFiles.ReadTable<T[]>($"tables/{name}.json"), ids);

    public static T[] Checked<T>(string name, T[] rows, IEnumerable<string> ids) where T : IPriceRow
    {
        var fault = rows.Select(row => row?.Id).SequenceEqual(ids)
            ? rows.Where(row => row.Fault is not null).Select(row => $"'{row.Id}' {row.Fault}").FirstOrDefault()
            : $"it must list {string.Join(", ", ids)}, in this order";
        return fault is null ? rows : throw new InvalidDataException($"The table assets/tables/{name}.json is wrong: {fault}.");
    }

    public static string? FaultOfAmounts(params IEnumerable<int> amounts) =>
        amounts.Any(amount => amount < 0) ? "has a negative price" : null;
}
