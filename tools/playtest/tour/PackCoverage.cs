using BlueLine.Game.Localization;

namespace BlueLine.Playtest.Touring;

/// <summary>How much of the language pack is translated. The game hides a gap by falling back on English.</summary>
public static class PackCoverage
{
    private static readonly string s_pack = AssetFiles.ReadText("localization/pack.csv");

    public static string[] Codes => LanguagePack.Codes(s_pack);

    public static IEnumerable<string> KeysWithoutText(string code)
    {
        var column = Array.IndexOf(Codes, code);
        return LanguagePack.Rows(s_pack)
            .Where(row => string.IsNullOrEmpty(row.Texts.ElementAtOrDefault(column)))
            .Select(row => row.Key);
    }
}
