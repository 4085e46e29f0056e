/*
 * Checks how JSON assets are read and linked by name, and how collections of prefabs and sprites
 * find their objects. Most tests run inside a bare game, whose log shows the complaints of a
 * failed lookup. A mistake in the JSON raises an exception, whereas a missing object gives null or
 * a named substitute.
 */
using System.Text.Json;
using BlueLine.Framework.Assets;
using BlueLine.Framework.Services;
using MVC.Extensions;
using Qelt.Build.Settings.Targets.Android.Keystore;
using Services.Common;
using Services.Distribution.GoogleDrive.Spreadsheets;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class AssetTests
{
    [Fact]
    public void AssetsReferToEachOtherByName()
    {
        using var game = Launch();
        // Sheet a names the very collection that is being read around it, and must end up with
        // that one's id, B.
        var book = AssetReader.Parse<Workbook>("""
            {
              "sheets": {
                "assetName": "book", "id": "B",
                "collection": [{ "assetName": "a", "spreadSheet": "book" }, { "assetName": "b" }, { "assetName": "c" }]
              },
              "weights": { "elements": [{ "keys": ["a", "b"], "value": 5 }, { "keys": ["b"], "value": 7 }] }
            }
            """);

        Assert.True(book.Sheets.TryGetByName("a", out var a));
        Assert.False(book.Sheets.TryGetByName("A", out _));
        Assert.Equal("B", a.SpreadSheetId);
        // b stands under 5 and under 7, and the earlier entry wins; c has none and gives 0. Keys
        // still lists b twice.
        Assert.Equal([5f, 5f, 0f], book.Sheets.Select(book.Weights.GetValue));
        Assert.Equal("a b b", string.Join(' ', book.Weights.Keys));
    }

    [Theory]
    [InlineData("""{ "isEnabeld": true }""", "no member 'isEnabeld'")]
    [InlineData("""{ "referenceService": { "$type": "InternetSettings" } }""", "'InternetSettings' names no class")]
    [InlineData("""{ "concreteSettings": ["elsewhere"] }""", "named 'elsewhere'")]
    public void AMistakeInAnAssetIsNamed(string json, string complaint)
    {
        using var game = Launch();
        Assert.Contains(complaint, Assert.Throws<JsonException>(() => AssetReader.Parse<ServiceSettings>(json)).Message);
    }

    [Fact]
    public void SigningRecordsNeverPrintAPassword()
    {
        // A record's default ToString prints its public members, so the password has to be held
        // back explicitly.
        Assert.DoesNotContain("hunter", $"{new AndroidKeystore { password = "hunter" }}");
        Assert.DoesNotContain("hunter", $"{new AndroidKeystoreAlias { password = "hunter" }}");
    }

    [Fact]
    public void SceneCollectionsAnnounceThemselvesAndStandInForWhatIsMissing()
    {
        using var game = Launch();
        var (car, offered) = (new SceneObject("car"), new List<PrefabsCollection>());
        PrefabsCollection early = new() { assetsList = [car] }, late = new();
        Spawn(early);
        // Gives null although a collection has been spawned: early and late both arrive through
        // the callback, in order of spawning.
        Assert.Null(Core.ResourcesManager.GetCollection<PrefabsCollection>(offered.Add));
        Spawn(new SpriteMonoCollection(), late);

        Assert.Equal([early, late], offered);
        Assert.Same(car, early.GetObject("car"));
        Assert.Equal("~bus", early.GetObject("bus")?.Name);
        Assert.Single(game.Lines("Null prefab: bus"));
        Assert.Null(Core.ResourcesManager.GetCollection<SpriteCollection>());
    }

    [Fact]
    public void ASpriteListFindsByExactNameAndWrapsItsIndex()
    {
        using var game = Launch();
        var sprites = new SpriteCollection { assetsList = [new("red"), new("amber"), new("green")] };

        Assert.Equal(("amber", null), (sprites.GetObject("amber")?.Name, sprites.GetObject("Amber")));
        // Index 4 in a list of three wraps to 4 mod 3 = 1, amber. -1 gives null, but -2 throws.
        Assert.Equal(("amber", null), (sprites.GetByIndex(4)?.Name, sprites.GetByIndex(-1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => sprites.GetByIndex(-2));
        Assert.Null(sprites.GetObject(""));
        // The single error belongs to the empty name, so the miss for "Amber" was not logged as
        // one.
        Assert.Contains("[MVC.Extensions.SpriteCollection]::Find::Null Or Empty objectName", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Holds sheets and weights in one asset, so that the keys of the weights can name sheets read
    /// beside them.
    /// </summary>
    private sealed class Workbook
    {
        public ConfigSpreadSheet Sheets { get; init; } = new();

        public IdRelations<ConfigSheet, float> Weights { get; init; } = new();
    }
}
