/*
 * Tests the files that the local services keep on the disk: damaged, locked, replaced by something
 * that is no regular file, grown to their cap, reached through a link, or on a full disk. Most
 * tests start a game, change a file while it is closed or running, let the game go on, and then
 * read the disk and the log. Relaunching matters twice over: it makes the game read the file anew,
 * and it gets pending entries written. Tests that could hang on a file run inside
 * Obstacles.WithinTime and hand their findings out as a tuple, since the game is disposed in
 * there.
 */
using System.Text.Json.Nodes;
using BlueLine.Game.Online;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;
using BlueLine.Platform.Notifications;
using BlueLine.Tests.Engine;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace BlueLine.Tests.Game.Online;

public sealed class ServiceFileTests
{
    /// <summary>
    /// The cases go from JSON that breaks off, through null where an object belongs, to well-formed
    /// JSON with a value out of range (portrait 99) or members missing. An empty file counts as
    /// damaged too.
    /// </summary>
    [Theory]
    [InlineData(LocalGameService.AccountFile, "{\"identity\": {\"id\": \"BL")]
    [InlineData(LocalGameService.AccountFile, "{\"achievementSteps\": null}")]
    [InlineData(LocalGameService.AccountFile, "{\"bestScores\": {\"red\": null}}")]
    [InlineData(LocalGameService.AccountFile, "{\"identity\": {\"id\": \"a\", \"name\": \"b\", \"portrait\": 99}}")]
    [InlineData(LocalNotificationCenter.ScheduleFile, "")]
    [InlineData(LocalNotificationCenter.ScheduleFile, "{\"waiting\": [null]}")]
    [InlineData(LocalNotificationCenter.ScheduleFile, "{\"waiting\": [{\"title\": \"Gift\"}]}")]
    public void ADamagedFileIsSetAsideAndTheGameAndItsSaveGoOn(string file, string damage)
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 321));

        game.Relaunch(whileClosed: () => File.WriteAllText(game.PathOf(file), damage));
        game.WaitForMenu();
        // Opens a screen that is filled from the account, so a bad value that got past loading
        // would show itself here.
        game.Press("menu_profile", "profile_leaderboards");

        // The content is kept unchanged under the added ending .damaged, so nothing the player had
        // is lost for good.
        Assert.Equal(damage, File.ReadAllText(game.PathOf($"{file}.damaged")));
        Assert.True(game.CanPress("service_close"));
        Assert.Equal(321, game.Money);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsLeftAloneAndStopsNothing()
    {
        using var game = TestGame.InMenu();
        var player = SocialManager.m_userId;
        FileStream held = null!;

        // File.Open without a share mode shares with nobody, so the game's own attempt to open the
        // file fails for as long as this stream is held.
        game.Relaunch(() => held = File.Open(game.PathOf(LocalGameService.AccountFile), FileMode.Open));
        // Let go before the sign-in and the score, so a write by this run would now succeed. The
        // checks below show that none was made: a run that could not read the account must not
        // replace it.
        held.Dispose();
        game.WaitForMenu();
        Assert.True(SocialManager.m_authenticated);
        SocialManager.ReportLeaderboard("leaderboard_red", 1);
        game.Relaunch();
        game.WaitForMenu();

        Assert.Equal(player, SocialManager.m_userId);
        Assert.Empty(ServiceRecords.Service.BestScores);
    }

    /// <summary>
    /// Each case names the file concerned, the place that is blocked and what blocks it. The place
    /// is the file itself, the .tmp beside the account or the .old beside the journal.
    /// </summary>
    [Theory]
    [InlineData(LocalGameService.AccountFile, LocalGameService.AccountFile, Obstacle.Folder)]
    [InlineData(LocalGameService.AccountFile, LocalGameService.AccountFile, Obstacle.Pipe)]
    [InlineData(LocalGameService.AccountFile, LocalGameService.AccountFile + ".tmp", Obstacle.Folder)]
    [InlineData(LocalGameService.AccountFile, LocalGameService.AccountFile + ".tmp", Obstacle.Pipe)]
    [InlineData(LocalGameService.AccountFile, LocalGameService.AccountFile, Obstacle.Nowhere)]
    [InlineData(LocalBackend.AnalyticsFile, LocalBackend.AnalyticsFile, Obstacle.Folder)]
    [InlineData(LocalBackend.AnalyticsFile, LocalBackend.AnalyticsFile, Obstacle.Pipe)]
    [InlineData(LocalBackend.AnalyticsFile, LocalBackend.AnalyticsFile, Obstacle.Device)]
    [InlineData(LocalBackend.AnalyticsFile, LocalBackend.AnalyticsFile + ".old", Obstacle.Folder)]
    [InlineData(LocalBackend.AnalyticsFile, LocalBackend.AnalyticsFile, Obstacle.Nowhere)]
    public async Task AFileThatIsNotARegularFileIsLeftAloneAndTriedNoMore(string file, string place, Obstacle obstacle)
    {
        // Opening a pipe can block until somebody opens its other end, so the whole run has a time
        // limit instead of hanging the tests.
        var (warnings, errors) = await Obstacles.WithinTime(() =>
        {
            using var game = TestGame.InMenu();
            game.Relaunch(() =>
            {
                obstacle.Put(game.PathOf(place));
                // A full journal is moved aside by its next entry.
                if (place.EndsWith(".old"))
                    File.WriteAllText(game.PathOf(file), new string('x', 1 << 20));
            });
            game.WaitForMenu();
            // One write for each of the two files, so the blocked one is tried whichever it is.
            SocialManager.ReportLeaderboard("leaderboard_red", 1);
            PlatformServices.Backend.LogEvent("after");
            // Long enough for another try, which would add a second warning and fail the check for
            // a single one.
            game.Advance(seconds: 5);
            // Collected before the relaunch, since the obstacle is still in place and the next run
            // would meet it again.
            var warnings = game.Log.Where(entry => entry.Message.StartsWith($"{file} cannot be opened")).ToArray();
            game.Relaunch();
            return (warnings, game.Errors);
        });

        var warning = Assert.Single(warnings);
        Assert.Empty(errors);
        Assert.EndsWith(obstacle.Reason(place), warning.Message);
    }

    [Fact]
    public void TheAnalyticsFileIsCappedAndALineCutShortSpoilsNoOther()
    {
        using var game = TestGame.InMenu();
        var path = game.PathOf(LocalBackend.AnalyticsFile);
        // The cut line has no line break at its end. The next entry must start on a line of its
        // own, or both would be unreadable; that is why line [1] is parsed below.
        File.WriteAllText(path, "{\"name\": \"cut");
        PlatformServices.Backend.LogEvent("whole");
        game.Relaunch();
        Assert.Equal("whole", (string?)JsonNode.Parse(File.ReadAllLines(path)[1])!["name"]);

        game.WaitForMenu();
        // 4000 entries of more than 1000 characters make over 4 MB, enough to fill the journal and
        // move it aside several times.
        for (var number = 1; number <= 4000; number++)
            PlatformServices.Backend.LogEvent($"event_{number}", new AnalyticsParameter("filler", new string('x', 1000)));

        // The last line is the newest entry, so the cap costs old entries and not new ones. The
        // relaunch inside this call also puts everything on the disk before the sizes are added
        // up.
        Assert.StartsWith("event_4000 ", game.EventsAfterRelaunch()[^1]);
        // Counts the journal together with the one put aside. Two files of 1 MiB make 2,097,152
        // bytes, just under the upper bound; the lower bound shows that a good part is kept.
        var bytes = Directory.GetFiles(game.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, 1 << 20, 2_100_000);
    }

    [Fact]
    public async Task AJournalBehindALinkIsMeasuredWhereItLeadsAndPutAsideThereWhenFull()
    {
        var elsewhere = Directory.CreateTempSubdirectory("blue-line-synced-").FullName;
        var kept = Path.Combine(elsewhere, LocalBackend.AnalyticsFile);
        // Well over the 1 MiB at which a journal is full, and of line breaks alone, so it adds no
        // entry that could be mistaken for a new one.
        var full = new string('\n', 2_200_000);
        try
        {
            // The link itself is a few bytes long, so a journal that measured it would never find room.
            var (length, last, link, stray) = await Obstacles.WithinTime(() =>
            {
                using var game = TestGame.InMenu();
                var path = game.PathOf(LocalBackend.AnalyticsFile);
                game.Relaunch(whileClosed: () =>
                {
                    File.WriteAllText(kept, full);
                    File.Delete(path);
                    File.CreateSymbolicLink(path, kept);
                });
                game.WaitForMenu();
                PlatformServices.Backend.LogEvent("after");
                game.Relaunch();
                var last = File.ReadLines(path).Last();
                // Taken while the data folder is in use by the game. The last value tells whether
                // an .old file appeared beside the link instead of beside the file it leads to.
                return (new FileInfo(kept).Length, last, new FileInfo(path).LinkTarget, File.Exists(path + ".old"));
            });

            Assert.Equal(kept, link);
            // One that found room would have gone on writing after the full file's end.
            Assert.InRange(length, 1, 1 << 20);
            Assert.Equal("after", (string?)JsonNode.Parse(last)!["name"]);
            Assert.Equal(full, File.ReadAllText(kept + ".old"));
            Assert.False(stray);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void EntriesLoggedWhileTheDiskIsFullReachTheAnalyticsFileOnceEachAndInOrder()
    {
        using var game = TestGame.InMenu();
        var path = game.PathOf(LocalBackend.AnalyticsFile);
        // A file that takes no byte more, as on a full disk: it opens, and then each write fails. The link to it reads as its
        // name, which leads to no folder, so that no other file can take the entries in its stead.
        var descriptor = Syscall.memfd_create("nowhere/full", MemfdFlags.MFD_ALLOW_SEALING);
        // The link below leads through the process's own descriptor, so the handle has to stay
        // open until the test ends.
        using var full = new SafeFileHandle(descriptor, ownsHandle: true);
        // The seal forbids the file to grow, and it is still empty, so a write of even one byte
        // fails. A result other than 0 would mean there is no seal and the test proves nothing.
        Assert.Equal(0, Syscall.fcntl(descriptor, FcntlCommand.F_ADD_SEALS, SealType.F_SEAL_GROW));
        File.Delete(path);
        File.CreateSymbolicLink(path, $"/proc/self/fd/{descriptor}");

        string[] names = ["first", "second", "third", "fourth"];
        foreach (var name in names)
        {
            PlatformServices.Backend.LogEvent(name);
            // Time enough for a try or two.
            game.Advance(seconds: 5);
        }

        WaitForLine("analytics.jsonl cannot be written");
        Assert.Contains(
            game.Log,
            entry => entry.Message.StartsWith("analytics.jsonl cannot be written") && entry.Message.Contains($"'{path}'"));
        // Removes the link, which frees the name: the next try can create a regular file there and
        // write the waiting entries to it.
        File.Delete(path);
        PlatformServices.Backend.LogEvent("after");
        WaitForLine("analytics.jsonl is written again");

        // Equality of the whole list rules out a lost entry, a repeated one from a failed try, and
        // a changed order.
        Assert.Equal([.. names, "after"], game.EventsAfterRelaunch());

        // The writes run on another thread.
        void WaitForLine(string start) =>
            game.AwaitThread(() => game.Log.Any(entry => entry.Message.StartsWith(start)), what: $"a line that begins {start}");
    }

    /// <summary>
    /// The second case adds 1 MiB of padding to go over the length limit, and an escape sequence
    /// that must come back unaltered from the JSON.
    /// </summary>
    [Theory]
    [InlineData("The doors jammed.")]
    [InlineData("The doors jammed \u001b[2J", 1 << 20)]
    public void AnExceptionThatEscapesIsKeptAsACrashReportOfAFewKilobytes(string message, int padding = 0)
    {
        using var game = TestGame.InMenu();
        game.WaitForServices();

        var thrown = new InvalidOperationException(message + new string('x', padding));
        // Nobody awaits this task, so its exception would go unnoticed; Forget hands it to the
        // game, and the frame that follows gives the game its turn to deal with it.
        Task.FromException(thrown).Forget();
        game.Frame();
        game.Relaunch();

        var report = Assert.Single(File.ReadAllLines(game.PathOf(LocalBackend.CrashesFile)));
        // The bound is for the raw line, which also holds the other members and the escapes of
        // JSON, hence 8 KiB for a message of at most 4 KiB and its mark.
        Assert.InRange(report.Length, 1, 8 << 10);
        // The exception's text, control characters and all; one longer than the 4 KiB that the log keeps of an entry is cut
        // there, and marked with its whole length.
        var (whole, kept) = (thrown.ToString(), (string)JsonNode.Parse(report)!["message"]!);
        Assert.StartsWith($"{typeof(InvalidOperationException).FullName}: {message}", kept);
        if (padding == 0)
        {
            Assert.Equal(whole, kept);
            return;
        }
        var mark = $" [cut: the entry has {whole.Length} characters]";
        Assert.EndsWith(mark, kept);
        // Exactly 4096 characters of the text remain; the mark comes on top of them and is not
        // counted in.
        Assert.Equal(4 << 10, kept.Length - mark.Length);
    }
}
