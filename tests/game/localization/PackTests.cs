/*
 * Checks the shipped language pack against itself, against the scenes and against the source code.
 * The rows are read once and shared by the tests: one compares languages within a row, one makes
 * the labels of a scene look up their keys, and one gathers keys from quoted strings and from the
 * game's tables. Keys put together at run time cannot be found by the search for quoted ones, so
 * they are listed by hand and need a new entry when code builds a new kind.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using BlueLine.Content.Ads;
using BlueLine.Content.Menus;
using BlueLine.Game.Localization;
using BlueLine.Game.Startup;
using BlueLine.Platform.GameService;

namespace BlueLine.Tests.Game;

public sealed partial class PackTests
{
    private static readonly string s_pack = AssetFiles.ReadText("localization/pack.csv");
    private static readonly string[] s_codes = LanguagePack.Codes(s_pack);
    private static readonly (string Key, string[] Texts)[] s_rows = [.. LanguagePack.Rows(s_pack)];

    /// <summary>Placeholders, the letters of keys, and tags.</summary>
    [GeneratedRegex(@"\{\d\}|<b>[A-Z]</b>|<[^>]*>")]
    private static partial Regex Markup { get; }

    /// <summary>A string without gaps among the arguments of a lookup, up to the first closing bracket.</summary>
    [GeneratedRegex("""(?<=(Words\.Of|Wording\.\w+)\([^)\n]*)(?<!\$)"(?<key>[a-z]\w+)"[,) ]""")]
    private static partial Regex QuotedKey { get; }

    [Fact]
    public void EveryKeyHasOneRowWithEveryLanguageAndTheMarkupOfTheEnglish()
    {
        // The order counts too, because a text is matched to its language by column.
        Assert.Equal(new LocalizationManager().languageCodes.Values, s_codes);
        Assert.Distinct(s_rows.Select(row => row.Key));
        Assert.All(s_rows, row =>
        {
            Assert.Equal(s_codes.Length, row.Texts.Count(text => text != ""));
            // A translation may reorder its placeholders and tags but not lose or add one, so each
            // row must come down to a single set of markup.
            Assert.Single(row.Texts.Select(MarkupOf).Distinct());
        });
        // The row named after a language holds that language's own name, which has to read the
        // same in every column.
        Assert.All(s_codes, code => Assert.Single(s_rows.Single(row => row.Key == code).Texts.Distinct()));
    }

    [Theory]
    [InlineData(SceneNames.Main)]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Tutorial)]
    public void EveryLabelOfASceneFindsItsKeyWhetherShownOrHidden(string scene)
    {
        using var game = TestGame.InMenu().JumpTo(scene);
        // The trees of nested objects overlap, so without Distinct a label would turn up several
        // times.
        var labels = Director.ActiveObjects.SelectMany(node => node.Tree(includeHidden: true)).Distinct()
            .Where(node => node.Find<ILocalized>() is TextController or FilledText)
            .ToList();

        // Hidden labels may not have looked up their text yet, so each one is told to.
        labels.ForEach(label => label.Get<ILocalized>().SetText());

        // Without at least one hidden label the test would not show what its name says.
        Assert.Contains(labels, label => !label.IsActive);
        Assert.DoesNotContain(labels, label => label.Get<Label>().Text == LocalizationManager.MissingText);
    }

    [Fact]
    public void ThePackHasTheKeysThatCodeAsksForOrBuildsFromTables()
    {
        var (tables, achievements) = (Tables.Shipped, GameCatalogue.Shipped.Achievements);
        string[] quoted = [.. SourceFiles().SelectMany(file => QuotedKey.Matches(File.ReadAllText(file))).Select(KeyOf)];
        string[] keys =
        [
            .. quoted,
            .. tables.Stations.Select(station => station.Id),
            .. tables.Trains.Select(train => $"{train.Id}_description"),
            .. tables.Items.SelectMany(item => Keys(item.Id, "", "_description")),
            .. achievements.SelectMany(medal => Keys("", medal.Id, medal.Goal, $"discipline_{medal.Group}")),
            .. Poster.All.SelectMany(poster => Keys($"poster_{poster.Id}", "_title", "_text")),
            .. Tip.All.Select(tip => tip.Key),
            .. Enumerable.Range(1, 4).SelectMany(number => Keys("notification_reward_", $"title_{number}", $"text_{number}")),
            .. Keys("fine_", "red", "missed", "announcement"),
            .. Keys("finish_", "earned", "earned_blueprint", "fines", "traveled", "passengers"),
            .. Keys("failed_", "earned", "fines", "traveled", "passengers"),
            .. Keys("units_", "kmh", "mph", "km", "mi", "m", "ft"),
        ];

        // A known key proves that the search found the sources and still matches; an empty result
        // would let the next check pass too easily.
        Assert.Contains("gifts_menu_ready", quoted);
        Assert.Empty(keys.Except(s_rows.Select(row => row.Key)));
    }

    /// <summary>
    /// Sorted, so that "{1} of {0}" and "{0} of {1}" give the same string.
    /// </summary>
    private static string MarkupOf(string text) => string.Concat(Markup.Matches(text).Select(match => match.Value).Order());

    private static string KeyOf(Match match) => match.Groups["key"].Value;

    /// <summary>
    /// Puts one start before several ends: "units_" with "km" and "mi" gives units_km and units_mi.
    /// </summary>
    private static IEnumerable<string> Keys(string start, params string[] ends) => ends.Select(end => start + end);

    /// <summary>
    /// The compiler fills in this file's path. It is taken as a folder, so the four steps up drop
    /// the file name, localization, game and tests, and src is found beside tests. The sources must
    /// still be where they were compiled.
    /// </summary>
    private static string[] SourceFiles([CallerFilePath] string thisFile = "") =>
        Directory.GetFiles(Path.GetFullPath("../../../../src", thisFile), "*.cs", SearchOption.AllDirectories);
}
