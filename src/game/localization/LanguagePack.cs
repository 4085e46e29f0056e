namespace BlueLine.Game.Localization;

/// <summary>
/// The format of the language pack: a header, then a row for each key, with cells between commas and no quoting. A row's
/// first cell is its key and its last is ignored, which also absorbs a carriage return.
/// </summary>
public static class LanguagePack
{
    public static string[] Codes(string pack) => Inner(pack.Split('\n', 2)[0].Split(','));

    /// <summary>The rows that have a text in the first language.</summary>
    public static IEnumerable<(string Key, string[] Texts)> Rows(string pack) =>
        from row in pack.Split('\n').Skip(1)
        let cells = row.Split(',')
        where cells is [_, not "", ..]
        select (cells[0], Array.ConvertAll(Texts(cells), Unescape));

    // A row that breaks off after its first text keeps it, so that the other languages have something to fall back to.
    private static string[] Texts(string[] cells) => cells is [_, var only] ? [only.TrimEnd('\r')] : Inner(cells);

    private static string[] Inner(string[] cells) => [.. cells.Skip(1).SkipLast(1)];

    private static string Unescape(string cell) => cell.Replace("<br>", "\n").Replace("<comma>", ",");
}
