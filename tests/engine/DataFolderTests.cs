using System.Text;

namespace BlueLine.Tests.Engine;

public sealed class DataFolderTests
{
    private static readonly GameDefinition s_nothing = new("0", [], [new("Empty", () => [])]);

    private static readonly Dictionary<string, Func<byte[]>> s_damages = new()
    {
        ["empty"] = () => [],
        ["cut short"] = () => "{\"gm_general_money\": 7"u8.ToArray(),
        ["a list"] = () => "[1, 2]"u8.ToArray(),
        ["garbage"] = () => "\0\u00ff garbage"u8.ToArray(),

        // The parser's message quotes a misspelt word in full.
        ["a huge misspelt word"] = () => [.. "{\"gm_general_money\": tru"u8, .. Enumerable.Repeat((byte)'x', 4 << 20), .. "}"u8],
        ["noise after the start of a word"] = () => [(byte)'n', .. Noise(4096)],

        // It would parse, but no save of the game is anywhere near so large.
        ["larger than the limit"] = () =>
            [.. "{\"gm_general_money\": 999, \"padding\": \""u8, .. Enumerable.Repeat((byte)'x', SafeFile.SizeLimit), .. "\"}"u8],
    };

    public static TheoryData<string> Damages => [.. s_damages.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideAndItsBackupIsLoaded(string name)
    {
        var damage = s_damages[name]();
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 250));
        var path = Path.Combine(game.DataFolder, "prefs.json");
        File.WriteAllText(path + ".damaged", "from an earlier day");
        game.Relaunch(prepare: () => Prefs.SetInt("later", 1));
        game.WaitForMenu();

        game.Relaunch(whileClosed: () => File.WriteAllBytes(path, damage));
        game.WaitForMenu();

        Assert.Equal(250, game.Money);
        Assert.Equal("from an earlier day", File.ReadAllText(path + ".damaged"));
        Assert.Equal(damage, File.ReadAllBytes(path + ".damaged.2"));
        var log = ReadLog(game.DataFolder);
        Assert.InRange(log.Length, 1, 64 << 10);
        Assert.DoesNotContain(log, character => char.IsControl(character) && character != '\n');
        var warning = game.Log.Single(entry => entry.Message.Contains("prefs.json cannot be read")).Message;
        Assert.InRange(warning.Length, 1, 200);
    }

    [Fact]
    public void ASaveEditedByHandMayStartWithTheByteOrderMark()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 250));
        var path = Path.Combine(game.DataFolder, "prefs.json");
        game.Relaunch(whileClosed: () => File.WriteAllText(path, File.ReadAllText(path), new UTF8Encoding(true)));
        game.WaitForMenu();

        Assert.Equal(250, game.Money);
        Assert.False(File.Exists(path + ".damaged"));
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
    [InlineData("prefs.json", Obstacle.Folder)]
    [InlineData("prefs.json", Obstacle.Pipe)]
    [InlineData("prefs.json", Obstacle.Device)]
    [InlineData("prefs.json.bak", Obstacle.Folder)]
    [InlineData("prefs.json.bak", Obstacle.Pipe)]
    [InlineData("prefs.json.tmp", Obstacle.Folder)]
    [InlineData("prefs.json.tmp", Obstacle.Device)]
    [InlineData("game.probe", Obstacle.Folder)]
    [InlineData("game.log", Obstacle.Folder)]
    [InlineData("game.log", Obstacle.Pipe)]
    [InlineData("game.lock", Obstacle.Folder)]
    public async Task AnythingButARegularFileInTheFolderIsOwnPlacesIsRefusedAndTheLogSaysWhy(string file, Obstacle obstacle)
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        var log = Path.Combine(data, "game.log");
        try
        {
            File.WriteAllText(Path.Combine(data, "prefs.json"), "{}");
            File.WriteAllText(log, "The last run.\n");
            obstacle.Put(Path.Combine(data, file));

            var refusal = await Obstacles.WithinTime(() => Refusal(data));

            Assert.Equal($"The data folder cannot be used: {obstacle.Reason(file)} ({data})", refusal);
            if (file is not ("game.log" or "game.lock"))
                Assert.EndsWith($"ERROR {refusal}\n", File.ReadAllText(log));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void AFaultWhileStartingIsLoggedAndRefusedAndLeavesTheFolderFree()
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        try
        {
            var options = new LaunchOptions(data, 1)
            {
                Prepare = () => throw new InsufficientExecutionStackException("Out of stack."),
            };

            var refusal = Assert.Throws<LaunchException>(() => new GameLoop(new HeadlessHost(), s_nothing, options));

            Assert.Equal("The game stopped on a fault: Out of stack.", refusal.Message);
            var log = File.ReadAllText(Path.Combine(data, "game.log"));
            Assert.Contains(nameof(InsufficientExecutionStackException), log);
            Assert.EndsWith($"ERROR {refusal.Message}\n", log);
            new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(data, 1)).Dispose();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static string Refusal(string folder) =>
        Assert.Throws<LaunchException>(() => new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(folder, 1))).Message;

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(19).NextBytes(bytes);
        return bytes;
    }

    private static string ReadLog(string folder)
    {
        using var file = new FileStream(Path.Combine(folder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }
}
