/*
 * Checks how the engine treats its data folder, with the save and its backup, the log and the
 * lock. The tests lay out real folders, launch on them through EngineRig, TestGame or Refusal, and
 * compare the values loaded, the files left behind and the wording of a refusal. The cases of the
 * larger theories stand in static dictionaries, of which the tests get only the keys. A run has to
 * be disposed before the next one starts on the same folder, because a second launch on a folder
 * in use is refused.
 */
using System.Text;

namespace BlueLine.Tests.Engine;

public sealed class DataFolderTests
{
    /// <summary>
    /// A game with one empty scene, for launches where only the folder matters.
    /// </summary>
    private static readonly GameDefinition s_nothing = new("0", [], [new("Empty", () => [])]);

    /// <summary>
    /// What a damaged save may hold. Each is a function, so the large ones are made only for the
    /// test that asks for them.
    /// </summary>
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

    // Each gives the fault for a data folder, and the cause that the refusal names.
    private static readonly Dictionary<string, Func<string, (Exception, string)>> s_faults = new()
    {
        ["plain"] = _ => (new InsufficientExecutionStackException("Out of stack."), "Out of stack."),
        ["within others, on two lines"] = _ => (
            new AggregateException(new InvalidOperationException("Not now.", new IOException("The disk\nis gone."))),
            "The disk is gone."),

        // As the runtime words it: a line for each file that the loader tried, of which only one is there.
        ["a library that cannot be loaded"] = folder => (
            new AggregateException(new TypeInitializationException("Fonts", new DllNotFoundException($"""
                Unable to load shared library 'libfonts' or one of its dependencies. Consider using a tool like strace:
                {folder}/fonts.so: cannot open shared object file: No such file or directory
                {folder}/game.log: libshapes.so.1: cannot open shared object file: No such file or directory
                /elsewhere/libfonts.so: cannot open shared object file: No such file or directory
                """))),
            $"libfonts cannot be loaded ({folder}/game.log: libshapes.so.1: cannot open shared object file: No such file or "
            + "directory)"),
        ["a library that the runtime words otherwise"] = _ => (
            new TypeInitializationException("Fonts", new DllNotFoundException("Fonts are missing.")), "Fonts are missing."),
    };

    public static TheoryData<string> Faults => [.. s_faults.Keys];

    // Each lays out its files in a folder of its own, {root} in the sentences, and gives the data folder to launch with. The
    // launch loads the coins, or is refused with the sentence.
    private static readonly Dictionary<string, (Func<string, string> Lay, int Coins, string? Refusal)> s_links = new()
    {
        ["a damaged save behind a link, with its backup"] = (root =>
        {
            // The save lacks its closing brace, so the 250 can only come from the backup, which
            // lies beside the target and not beside the link.
            Write(root, "sync/prefs.json", "{\"coins\": 2");
            Write(root, "sync/prefs.json.bak", "{\"coins\": 250}");
            return Link(root, "data/prefs.json", "../sync/prefs.json");
        }, 250, null),
        ["the save linked into a folder that holds no file yet"] = (root =>
        {
            // The folder is there and the save is not, so the launch finds no coins and the first
            // save has to be made through the link.
            Directory.CreateDirectory(Path.Combine(root, "sync"));
            return Link(root, "data/prefs.json", Path.Combine(root, "sync/prefs.json"));
        }, 0, null),
        ["the log linked into a folder that holds no file yet"] = (root =>
        {
            // The target has a name of its own here, so a log made through the link appears as
            // blue.log.
            Directory.CreateDirectory(Path.Combine(root, "logs"));
            return Link(root, "data/game.log", "../logs/blue.log");
        }, 0, null),

        // The system takes the ".." from the folder where the link stands, not from the one spelt before it.
        ["a relative link in a data folder reached through a link"] = (root =>
        {
            // From deep/data the ".." leads to deep, where the save is. Taken from alias it would
            // lead to the root, which has no sync folder, and the coins would be 0.
            Write(root, "deep/sync/prefs.json", "{\"coins\": 250}");
            Link(root, "deep/data/prefs.json", "../sync/prefs.json");
            Link(root, "alias", "deep/data");
            return Path.Combine(root, "alias");
        }, 250, null),
        ["a relative data folder with a link that leads nowhere"] = (root =>
        {
            var data = Link(root, "saves/prefs.json", "/unmounted/prefs.json");
            // The launch gets a relative path, yet the sentence must name the folder in full.
            return Path.GetRelativePath(Environment.CurrentDirectory, data);
        }, 0, "prefs.json is a link to /unmounted/prefs.json, in a folder that is not there. ({root}/saves)"),
        ["links in a circle"] = (root =>
        {
            // Neither link ever reaches a file, and the sentence names the first place that the
            // save leads to.
            Link(root, "sync/a", "b");
            Link(root, "sync/b", "a");
            return Link(root, "data/prefs.json", "../sync/a");
        }, 0, "prefs.json is a link to {root}/sync/a, from which the links lead round in a circle. ({root}/data)"),
        ["a data folder linked into a folder that is not there"] = (root =>
        {
            Link(root, "data", "unmounted/BlueLine");
            // Link gives the folder in which the link stands, which is the root here, so the path
            // of the link itself is put together again.
            return Path.Combine(root, "data");
        }, 0, "It is a link to {root}/unmounted/BlueLine, in a folder that is not there. ({root}/data)"),
    };

    public static TheoryData<string> LinkCases => [.. s_links.Keys];

    /// <summary>
    /// Spoils the save between two runs, and expects the money from the backup, the spoilt bytes
    /// set aside unchanged, and a log that stays short and readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideAndItsBackupIsLoaded(string name)
    {
        var damage = s_damages[name]();
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 250));
        var path = Path.Combine(game.DataFolder, "prefs.json");
        // An older damaged file holds the plain name, so the new one must go to ".damaged.2" and
        // leave this one as it is.
        File.WriteAllText(path + ".damaged", "from an earlier day");
        // The change makes this run save once more, which turns the save with the 250 into the
        // backup.
        game.Relaunch(prepare: () => Prefs.SetInt("later", 1));
        game.WaitForMenu();

        // Written while the game is closed, since a running game could save over it.
        game.Relaunch(whileClosed: () => File.WriteAllBytes(path, damage));
        game.WaitForMenu();

        Assert.Equal(250, game.Money);
        Assert.Equal("from an earlier day", File.ReadAllText(path + ".damaged"));
        Assert.Equal(damage, File.ReadAllBytes(path + ".damaged.2"));
        var log = ReadLog(game.DataFolder);
        // One of the damages is a word of 4 MiB, and the log may not grow beyond 64 KiB for it.
        Assert.InRange(log.Length, 1, 64 << 10);
        // The noise and the garbage hold control characters, which must not reach the log.
        Assert.DoesNotContain(log, character => char.IsControl(character) && character != '\n');
        // Single also checks that the warning is given once.
        var warning = game.Log.Single(entry => entry.Message.Contains("prefs.json cannot be read")).Message;
        Assert.InRange(warning.Length, 1, 200);
    }

    [Fact]
    public void ASaveEditedByHandMayStartWithTheByteOrderMark()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 250));
        var path = Path.Combine(game.DataFolder, "prefs.json");
        // UTF8Encoding(true) makes WriteAllText put the three bytes of the mark before the text.
        game.Relaunch(whileClosed: () => File.WriteAllText(path, File.ReadAllText(path), new UTF8Encoding(true)));
        game.WaitForMenu();

        Assert.Equal(250, game.Money);
        // The money alone could have come from a backup; that nothing was set aside shows that the
        // save itself was read.
        Assert.False(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainWithoutAFurtherChange()
    {
        using var rig = new EngineRig();
        var path = Path.Combine(rig.Folder, "prefs.json");
        // The save is first written under this name, and a folder in its place makes that write
        // fail.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Prefs.SetInt("coins", 5);
        // Losing the focus saves at once, so the failure is in the log by the next line.
        rig.Send(new InputEvent.FocusChanged(false));
        Assert.Contains(rig.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("prefs.json"));

        obstacle.Delete();
        // No value is set after the failure, so only a further try of the engine's own can make
        // the file.
        rig.Advance(seconds: 3);
        // The file may turn up a little after the frames have run, hence a wait in real time with
        // a limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(10)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(path));
    }

    [Fact]
    public void ASecondCopyAndAnUnusableFolderAreRefusedInOneLine()
    {
        using var rig = new EngineRig();
        var log = Path.Combine(rig.Folder, "game.log");
        EngineLog.Info("The first copy runs.");
        // Read before the second copy starts, to show below that the refused copy writes nothing
        // into the log of the first.
        var logged = File.ReadAllText(log);

        Assert.Contains("already running", Refusal(rig.Folder));
        Assert.Equal(logged, File.ReadAllText(log));
        // The log is a file, so no folder can be made beneath it.
        Assert.Contains("cannot be used", Refusal(Path.Combine(log, "below-a-file")));
    }

    /// <summary>
    /// Follows one linked save through three stages: saving through the link, a launch while the
    /// folder behind it is away, and a launch once it is back.
    /// </summary>
    [Fact]
    public void ALinkInThePlaceOfTheSaveIsFollowedAndStaysAndWhereItLeadsNowhereTheLaunchWaitsForIt()
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        var elsewhere = Directory.CreateTempSubdirectory("blue-line-synced-").FullName;
        var save = Path.Combine(data, "prefs.json");
        var kept = Path.Combine(elsewhere, "prefs.json");
        try
        {
            File.WriteAllText(kept, "{}");
            // The link holds a relative path, which counts from the data folder.
            File.CreateSymbolicLink(save, Path.GetRelativePath(data, kept));
            using (var rig = new EngineRig(data))
            {
                // Each loss of focus saves once. The third save leaves 3 in the file and moves the
                // 2 of the second into the backup.
                foreach (var coins in new[] { 1, 2, 3 })
                {
                    Prefs.SetInt("coins", coins);
                    rig.Send(new InputEvent.FocusChanged(false));
                    rig.Send(new InputEvent.FocusChanged(true));
                }
            }

            // A save that replaced the link with a file of its own would give null here.
            Assert.Equal(kept, File.ResolveLinkTarget(save, returnFinalTarget: true)?.FullName);
            Assert.Contains("\"coins\": 3", File.ReadAllText(kept));
            Assert.Contains("\"coins\": 2", File.ReadAllText(kept + ".bak"));
            // The backup belongs beside the target, so only these three may stand here. Order is
            // needed because the system lists files in no fixed order.
            Assert.Equal(["game.lock", "game.log", "prefs.json"], Directory.GetFiles(data).Select(Path.GetFileName).Order());

            // Moving the folder away leaves the link pointing at nothing, as when a disk is not
            // mounted.
            Directory.Move(elsewhere, elsewhere + ".unmounted");
            Assert.Equal(
                $"The data folder cannot be used: prefs.json is a link to {kept}, in a folder that is not there. ({data})",
                Refusal(data));
            Directory.Move(elsewhere + ".unmounted", elsewhere);
            // The refused launch may leave nothing new on either side, such as an empty save in
            // place of the link.
            Assert.Equal(["game.lock", "game.log", "prefs.json"], Directory.GetFiles(data).Select(Path.GetFileName).Order());
            Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order());
            using (new EngineRig(data))
                Assert.Equal(3, Prefs.GetInt("coins"));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
            // Where the refusal failed, the folder that the link leads to is still put aside.
            foreach (var folder in new[] { elsewhere, elsewhere + ".unmounted" }.Where(Directory.Exists))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Unlike a save, a log behind a dead link is no reason to refuse: the link gives way to a
    /// regular file, whose first line tells of it.
    /// </summary>
    [Fact]
    public void ALogThatIsALinkToNowhereIsMadeAnewAndSaysSo()
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        var log = Path.Combine(data, "game.log");
        try
        {
            Obstacle.Nowhere.Put(log);
            using (new EngineRig(data))
                EngineLog.Info("The game runs.");

            // LinkTarget is null for anything that is not a link, so this shows that the link is
            // gone.
            Assert.Null(new FileInfo(log).LinkTarget);
            var lines = File.ReadAllLines(log);
            Assert.EndsWith(
                "WARN game.log was a link to /unmounted/game.log, in a folder that is not there, so the log is made in its place.",
                lines[0]);
            Assert.EndsWith("INFO The game runs.", lines[^1]);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Runs each layout of s_links either to its refusal, compared word for word, or through three
    /// launches that load and save through the links. In both cases the links and folders must come
    /// out as they went in.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinkCases))]
    public void ALinkIsFollowedAsTheSystemFollowsItAndOneThatCannotBeIsToldForWhatItIs(string name)
    {
        var root = Directory.CreateTempSubdirectory("blue-line-links-").FullName;
        try
        {
            var (lay, coins, refusal) = s_links[name];
            var data = lay(root);
            // Taken before any launch, to compare with at the end. LinkTarget is also set for a
            // link that leads nowhere, where File.Exists would say false.
            var links = Entries(root).Where(entry => new FileInfo(entry).LinkTarget is not null).ToArray();
            // Directory.Exists follows links, so a link to a folder has to be taken out again.
            var folders = Entries(root).Where(Directory.Exists).Except(links).ToArray();

            if (refusal is not null)
                Assert.Equal($"The data folder cannot be used: {refusal.Replace("{root}", root)}", Refusal(data));
            else
            {
                // Twice with nothing saved, as when the player only looks at the menu, and then once with a save.
                for (var launch = 1; launch <= 2; launch++)
                {
                    // A first launch that left something wrong behind without saving would show in
                    // the second.
                    using (new EngineRig(data))
                        Assert.Equal(coins, Prefs.GetInt("coins"));
                }
                using (var rig = new EngineRig(data))
                {
                    EngineLog.Info("The game runs.");
                    // One more than was loaded, so that there is a change to write and the old
                    // file cannot pass for the new one.
                    Prefs.SetInt("coins", coins + 1);
                    rig.Send(new InputEvent.FocusChanged(false));
                }

                // As any other program reads them through the same places.
                Assert.Contains($"\"coins\": {coins + 1}", File.ReadAllText(Path.Combine(data, "prefs.json")));
                Assert.Contains("INFO The game runs.", File.ReadAllText(Path.Combine(data, "game.log")));
            }

            Assert.All(links, link => Assert.NotNull(new FileInfo(link).LinkTarget));
            // Looks for files such as prefs.json.bak or prefs.json.tmp beside a link, when they
            // belong beside its target.
            Assert.DoesNotContain(Entries(root), entry => links.Any(link => entry.StartsWith($"{link}.")));
            // No folder may be added either, such as the missing one that a link names.
            Assert.Equal(folders, Entries(root).Where(Directory.Exists).Except(links));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Puts a folder, pipe, device or dead link in one of the places that the engine uses, and
    /// expects a refusal that names the place and the reason.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", Obstacle.Folder)]
    [InlineData("prefs.json", Obstacle.Pipe)]
    [InlineData("prefs.json", Obstacle.Device)]
    [InlineData("prefs.json", Obstacle.Nowhere)]
    [InlineData("prefs.json.bak", Obstacle.Folder)]
    [InlineData("prefs.json.bak", Obstacle.Pipe)]
    [InlineData("prefs.json.bak", Obstacle.Nowhere)]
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
            // A sound save and an older log come first, so that the obstacle is the only thing
            // wrong.
            File.WriteAllText(Path.Combine(data, "prefs.json"), "{}");
            File.WriteAllText(log, "The last run.\n");
            obstacle.Put(Path.Combine(data, file));

            // Opening a pipe with nobody at its other end can wait for ever, so the launch gets a
            // limited time.
            var refusal = await Obstacles.WithinTime(() => Refusal(data));

            Assert.Equal($"The data folder cannot be used: {obstacle.Reason(file)} ({data})", refusal);
            // A blocked log cannot take the sentence, and without the lock a launch leaves the log
            // alone, so these two are passed over.
            if (file is not ("game.log" or "game.lock"))
                Assert.EndsWith($"ERROR {refusal}\n", File.ReadAllText(log));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Throws each fault of s_faults from within the launch. The player's sentence must give only
    /// the innermost cause, while the log holds the whole chain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultWhileStartingIsRefusedForItsInnermostCauseAndLoggedWholeAndLeavesTheFolderFree(string name)
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        try
        {
            // The folder is handed in because one of the sentences quotes a path in it.
            var (fault, cause) = s_faults[name](data);
            var options = new LaunchOptions(data, 1) { Prepare = () => throw fault };

            // The constructor itself throws, so there is no loop to dispose of.
            var refusal = Assert.Throws<LaunchException>(() => new GameLoop(new HeadlessHost(), s_nothing, options));

            Assert.Equal($"The game stopped on a fault: {cause}", refusal.Message);
            Assert.True(refusal.IsFault);
            Assert.Same(fault, refusal.InnerException);
            var log = File.ReadAllText(Path.Combine(data, "game.log"));
            // Walks from the outermost fault to the innermost. Only the first line of each message
            // is looked for, since some run over several.
            for (Exception? each = fault; each is not null; each = each.InnerException)
                Assert.Contains($"{each.GetType().FullName}: {each.Message.Split('\n')[0]}", log);
            Assert.EndsWith($"ERROR {refusal.Message}\n", log);
            // This launch on the same folder succeeds only if the failed one has let go of the
            // lock.
            new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(data, 1)).Dispose();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Here the launch itself succeeds, and the fault comes from building the first scene inside
    /// RunUntilQuit.
    /// </summary>
    [Fact]
    public void AFirstSceneThatCannotBeBuiltEndsTheRunOnTheFileAndLogsItWholeAndLeavesTheFolderFree()
    {
        var data = Directory.CreateTempSubdirectory("blue-line-").FullName;
        try
        {
            // A file of the assets that is not the table that the scene takes it for, as a damaged installation has it.
            var game = new GameDefinition("0", [], [new("First", () => [new(AssetFiles.ReadTable<string[]>("localization/pack.csv")[0])])]);
            var host = new HeadlessHost();
            // The request to close is already waiting, so that if the scene were built after all,
            // the run would end and the test would fail instead of going on for ever.
            host.Send(new InputEvent.CloseRequested());
            Exception fault;
            // The loop is disposed before the log is read and before the folder is launched on
            // again.
            using (var loop = new GameLoop(host, game, new LaunchOptions(data, 1)))
                fault = Assert.ThrowsAny<Exception>(loop.RunUntilQuit);

            var told = LaunchException.Fault(fault).Message;
            Assert.StartsWith("The game stopped on a fault: The table assets/localization/pack.csv is malformed: ", told);
            var log = File.ReadAllText(Path.Combine(data, "game.log"));
            // Single checks that the whole fault is logged once and not again on the way out.
            Assert.Single(log.Split('\n'), line => line.Contains($"ERROR {fault.GetType().FullName}: {fault.Message}"));
            // The short sentence closes the log, after the full account of the fault.
            Assert.EndsWith($"ERROR {told}\n", log);
            new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(data, 1)).Dispose();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // A launch that is not refused is quit, so that the next test can launch.
    private static string Refusal(string folder) =>
        Assert.IsType<LaunchException>(
            Record.Exception(() => new GameLoop(new HeadlessHost(), s_nothing, new LaunchOptions(folder, 1)).Dispose())).Message;

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes at each call, so a failure can be repeated.
        new Random(19).NextBytes(bytes);
        return bytes;
    }

    private static string ReadLog(string folder)
    {
        // The game still has the log open for writing, so this reader has to allow for a writer
        // beside it.
        using var file = new FileStream(Path.Combine(folder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    // Makes the folders that it stands in, and gives the one in which the link stands.
    private static string Link(string root, string place, string text)
    {
        var path = Path.Combine(root, place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The text is stored as it stands: a relative one counts from the folder of the link, and
        // its target need not be there.
        File.CreateSymbolicLink(path, text);
        return Path.GetDirectoryName(path)!;
    }

    /// <summary>
    /// Makes the missing folders on the way to the file first, as places such as
    /// deep/sync/prefs.json need them.
    /// </summary>
    private static void Write(string root, string place, string text)
    {
        var path = Path.Combine(root, place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    // Everything in the folder and in the folders in it, without following a link.
    private static IEnumerable<string> Entries(string folder) =>
        Directory.GetFileSystemEntries(folder).Order().SelectMany(entry =>
            new FileInfo(entry).LinkTarget is null && Directory.Exists(entry) ? [entry, .. Entries(entry)] : new[] { entry });
}
