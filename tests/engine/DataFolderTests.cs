namespace BlueLine.Tests.Engine;

public sealed class DataFolderTests
{
    private static readonly GameDefinition s_nothing = new("0", [], [new("Empty", () => [])]);

    [Theory]
    [InlineData("")]
    [InlineData("{\"gm_general_money\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedSaveIsSetAsideAndItsBackupIsLoaded(string damage)
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 250));
        var path = Path.Combine(game.DataFolder, "prefs.json");
        File.WriteAllText(path + ".damaged", "from an earlier day");
        game.Relaunch(prepare: () => Prefs.SetInt("later", 1));
        game.WaitForMenu();

        game.Relaunch(whileClosed: () => File.WriteAllText(path, damage));
        game.WaitForMenu();

        Assert.Equal(250, game.Money);
        Assert.Equal("from an earlier day", File.ReadAllText(path + ".damaged"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged.2"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainWithoutAFurtherChange()
    {
        using var rig = new EngineRig();
        var path = Path.Combine(rig.Folder, "prefs.json");
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Prefs.SetInt("coins", 5);
        rig.Send(new InputEvent.FocusChanged(false));
        Assert.Contains(rig.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("prefs.json"));

        obstacle.Delete();
        rig.Advance(seconds: 3);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(10)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(path));
    }

    [Fact]
    public void ASecondCopyAndAnUnusableFolderAreRefusedInOneLine()
    {
        using var rig = new EngineRig();
        var log = Path.Combine(rig.Folder, "game.log");
        EngineLog.Info("The first copy runs.");
        var logged = File.ReadAllText(log);

        Assert.Contains("already running", Refusal(rig.Folder));
        Assert.Equal(logged, File.ReadAllText(log));
        Assert.Contains("cannot be used", Refusal(Path.Combine(log, "below-a-file")));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak", "prefs.json")]
    public void AFolderInThePlaceOfTheSaveOrOfItsBackupIsRefusedAndTheLogSaysWhy(string folder, params string[] files)
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(data, folder));
            Array.ForEach(files, file => File.WriteAllText(Path.Combine(data, file), "{}"));
            File.WriteAllText(Path.Combine(data, "game.log"), "The last run.\n");

            var refusal = Refusal(data);

            Assert.Contains($"cannot be used: {folder} is a folder", refusal);
            Assert.EndsWith($"ERROR {refusal}\n", File.ReadAllText(Path.Combine(data, "game.log")));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static string Refusal(string folder) =>
        Assert.Throws<LaunchException>(() => new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(folder, 1))).Message;
}
