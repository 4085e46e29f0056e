/*
 * Tests what the player sees of the services: the achievements screen over the pause popup, toasts
 * and their order, notices about a save that fails, and reminders. The tests of failing files
 * block a place on the disk with Obstruct, cause a write, and wait for the writing thread through
 * the log. CountSavingToasts has to be called before the failure, because it counts from that
 * moment on. AwaitToldFailure then gives the main thread time to show a notice before the count is
 * compared.
 */
using BlueLine.Content.Online;
using BlueLine.Game.Hud;
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Game.Online;

public sealed class ServiceScreenTests
{
    /// <summary>
    /// Null while no toast is active; a hidden widget of that name does not count.
    /// </summary>
    private static Widget? Toast => Canvases.Widgets.FirstOrDefault(widget => widget is { Name: "toast", IsActive: true });

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Tutorial)]
    public void AchievementsOpenOverThePausePopupAndEscapeClosesOnlyThem(string scene)
    {
        using var game = TestGame.InMenu(prepare: () => Saves.DriveWith(ControlType.Simple)).JumpTo(scene);
        DriverHud.instance.OnButtonClick("pause");

        game.Press("pause_achievements", "achievements_repair");
        // An open service screen takes the focus away from the game, which is why the focus serves
        // below as the sign that it has closed.
        Assert.False(App.HasFocus);
        Assert.Contains("Make 5 repairs", game.ShownTexts);
        game.Tap(Key.Escape);

        Assert.False(game.CanPress("service_close"));
        game.Advance(seconds: 1);
        game.AdvancePastAds(() => App.HasFocus);
        Assert.True(game.CanPress("pause_resume"));
        // Time still stands: Escape closed the achievements, but the same key press did not reach
        // the pause popup and resume the ride.
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void AnUnlockIsAnnouncedOnceAndToastsTakeTurns()
    {
        using var game = TestGame.InMenu();
        game.WaitForServices();

        AchievmentController.Instance.IncrementRepair(1);
        // Asked for twice while the first toast is still up. The same notice must queue once, or
        // it would still be showing at the final check.
        PrivacyPolicy.OpenPage();
        PrivacyPolicy.OpenPage();
        foreach (var key in (string[])["achievementPitstop", "address_unset"])
        {
            game.Advance(seconds: 1);
            Assert.Contains(Words.Of(key), game.ShownTexts);
            // Together with the second before the check this makes one full turn, so the next pass
            // of the loop starts with the next toast.
            game.Advance(ToastQueue.Seconds - 1);
        }
        // The achievement is unlocked already, so a further repair must not announce it again.
        AchievmentController.Instance.IncrementRepair(1);
        game.Advance(seconds: 1);

        Assert.Null(Toast);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsToldOnceUntilAWriteSucceedsAndWhatWasSavedStays()
    {
        using var game = TestGame.InMenu();
        var path = game.PathOf("prefs.json");
        var toasts = CountSavingToasts(game);
        int Failures(string file = "prefs.json") => SaveFailures(game, file);

        PlayerData.instance.IncreaseMoney(1);
        // The new save takes the old one's place once it is whole, and then no temporary file is left.
        game.AwaitThread(() => File.Exists(path + ".bak") && !File.Exists(path + ".tmp"));
        // The save and its backup as they stand before the trouble, to be compared byte for byte
        // after all the failures.
        byte[][] saved = [File.ReadAllBytes(path), File.ReadAllBytes(path + ".bak")];
        // The save is written to the .tmp file first, so a folder of that name makes the write
        // fail while the save itself is never touched.
        var obstacle = Obstruct(game, path + ".tmp");
        PlayerData.instance.IncreaseMoney(1);
        // More failures than changes of money: the write is tried again without a new change.
        game.AwaitThread(() => Failures() == 4);
        PlayerData.instance.IncreaseMoney(1);
        game.AwaitThread(() => Failures() == 6);

        // On a full disk the other files fail as well, and the player has been told already.
        var accountPath = game.PathOf(LocalGameService.AccountFile);
        // The account may not have been written yet, and no bytes then stand for no file, so that
        // its first appearance counts as a change.
        var accountSaved = File.Exists(accountPath) ? File.ReadAllBytes(accountPath) : [];
        var account = Obstruct(game, accountPath + ".tmp");
        SocialManager.ReportLeaderboard("leaderboard_red", 1);
        game.AwaitThread(() => Failures(LocalGameService.AccountFile) == 2);
        // Six failures of the save and two of the account have made one toast between them.
        Assert.Equal(1, toasts());
        account.Delete();
        // Only once the other file is written again is a new failure of the save the first one, and told.
        game.AwaitThread(() => File.Exists(accountPath) && !File.ReadAllBytes(accountPath).SequenceEqual(accountSaved));
        Assert.Equal(saved, [File.ReadAllBytes(path), File.ReadAllBytes(path + ".bak")]);

        obstacle.Delete();
        // Changed content is the proof that a write went through, and that ends the run of
        // failures after which a new one is told again.
        game.AwaitThread(() => !File.ReadAllBytes(path).SequenceEqual(saved[0]));
        game.Advance(seconds: 1);
        Obstruct(game, obstacle.FullName);
        // The failures so far stay in the log, so the wait below has to count on from them. With 6
        // of them it is given 7 and ends once the 8th is logged.
        var failures = Failures();
        PlayerData.instance.IncreaseMoney(1);
        AwaitToldFailure(game, failures + 1);

        Assert.Equal(2, toasts());
    }

    [Fact]
    public void AJournalThatIsAFolderIsNotToldAndLeavesALaterFailingSaveToBeTold()
    {
        using var game = TestGame.InMenu();
        game.Relaunch(whileClosed: () =>
        {
            File.Delete(game.PathOf(LocalBackend.AnalyticsFile));
            Directory.CreateDirectory(game.PathOf(LocalBackend.AnalyticsFile));
        });
        game.WaitForMenu();
        var toasts = CountSavingToasts(game);
        PlatformServices.Backend.LogEvent("unkept");
        // Time in which a notice would have come up if a blocked journal were told to the player.
        game.Advance(seconds: 5);
        Assert.Equal(0, toasts());

        Obstruct(game, game.PathOf("prefs.json.tmp"));
        PlayerData.instance.IncreaseMoney(1);
        // The journal's trouble must not have used up the one notice, so the save's first failure
        // is told; the wait ends with the second.
        AwaitToldFailure(game, 1);
        Assert.Equal(1, toasts());
    }

    [Fact]
    public void AJournalThatFailsWhileTheGameRunsSaysSoOnceAndAgainWhenItRecovers()
    {
        using var game = TestGame.InMenu();
        var journal = game.PathOf(LocalBackend.AnalyticsFile);
        var toasts = CountSavingToasts(game);
        File.Delete(journal);
        var obstacle = Directory.CreateDirectory(journal);
        // This entry is the oldest of those that wait, which the check of the .old file relies on.
        PlatformServices.Backend.LogEvent("waiting");
        // While it fails, its entries wait, up to ten thousand.
        for (var number = 1; number < 10_005; number++)
            PlatformServices.Backend.LogEvent($"more_{number}");
        game.AwaitThread(() => Lines(game, "analytics.jsonl cannot be written").Length > 0);
        // Time for a few more tries, which are not told.
        game.Advance(seconds: 7);

        Assert.Equal(0, toasts());
        Assert.Empty(game.Errors);
        Assert.EndsWith("analytics.jsonl is a folder.", Assert.Single(Lines(game, "analytics.jsonl cannot be written")));

        obstacle.Delete();
        game.AwaitThread(() => Lines(game, "analytics.jsonl is written again").Length > 0);
        // The first entry and the 10,004 after it make 10,005, of which 10,000 can wait, so 5 are
        // dropped.
        Assert.Equal(
            "analytics.jsonl is written again. Entries dropped meanwhile: 5.",
            Assert.Single(Lines(game, "analytics.jsonl is written again")));
        // The oldest entry has survived, so the drop does not begin at the front of the queue. It
        // is found in the .old file because the journal has since been moved aside.
        Assert.Contains("\"waiting\"", File.ReadAllText(journal + ".old"));

        // The save's own failure is still told.
        Obstruct(game, game.PathOf("prefs.json.tmp"));
        PlayerData.instance.IncreaseMoney(1);
        AwaitToldFailure(game, 1);
        Assert.Equal(1, toasts());
    }

    /// <summary>Puts a folder where a file is written first, once the writing thread is not using that place for its file.</summary>
    private static DirectoryInfo Obstruct(TestGame game, string place)
    {
        DirectoryInfo? obstacle = null;
        game.AwaitThread(() =>
        {
            try
            {
                // Throws an IOException while a file has that name, which is the case when the
                // writing thread is just using it; the next round tries again. The folder is
                // handed back so that a test can delete it and let writes succeed.
                obstacle = Directory.CreateDirectory(place);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }, what: $"a folder in the place of {Path.GetFileName(place)}");
        return obstacle!;
    }

    /// <summary>
    /// Each failed try logs a line of its own, so this counts tries and not notices.
    /// </summary>
    private static int SaveFailures(TestGame game, string file = "prefs.json") =>
        game.Errors.Count(error => error.StartsWith($"{file} could not be written"));

    /// <summary>Waits until the save's failure of that number has been told, if it is to be told.</summary>
    /// <remarks>
    /// A failure is logged on the writing thread as it comes, and told on the main thread once that write is over, which is
    /// before the next one is tried: so it has been, once the next one has failed too.
    /// </remarks>
    private static void AwaitToldFailure(TestGame game, int number) =>
        game.AwaitThread(() => SaveFailures(game) > number, what: $"failure {number + 1} of prefs.json");

    private static string[] Lines(TestGame game, string start) =>
        [.. game.Log.Select(entry => entry.Message).Where(message => message.StartsWith(start))];

    /// <summary>Counts from now on the times that the notice of a failing save comes up.</summary>
    private static Func<int> CountSavingToasts(TestGame game)
    {
        // Counts the frames in which the notice appears after one without it: hidden, shown,
        // shown, hidden, shown gives 2. The returned function reads the same variable that the
        // frame handler raises, so it gives the current count whenever it is called.
        var (toasts, wasShowing) = (0, false);
        game.FrameEnded += () =>
        {
            var isShowing = game.ShownTexts.Contains(Words.Of("saving_failed"));
            toasts += isShowing && !wasShowing ? 1 : 0;
            wasShowing = isShowing;
        };
        return () => toasts;
    }

    [Theory]
    [InlineData(SceneNames.Main)]
    [InlineData(SceneNames.Main, "menu_store")]
    [InlineData(SceneNames.Main, "menu_settings", "settings_language")]
    [InlineData(SceneNames.Main, "menu_garage", "garage_repair_button")]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Game, "pause")]
    public void AToastCoversNoControl(string scene, params string[] buttons)
    {
        using var game = scene == SceneNames.Game
            ? TestGame.StartRide()
            : TestGame.InMenu(prepare: () => Saves.Have(1_234_567, 12_345));
        // Brings up a toast without any online service, since no address is set for the page.
        PrivacyPolicy.OpenPage();

        // Cases without buttons press nothing and check the scene as it opens.
        game.Press(buttons);
        game.Advance(seconds: 0.5);

        var toast = Toast!.Rect;
        // Looks just at controls that can be reached now; one hidden behind a popup may lie under
        // the toast.
        Assert.DoesNotContain(Hands.ReachableControls(), control => !control.Widget.Rect.Intersect(toast).IsEmpty);
    }

    [Fact]
    public void RemindersOutliveARunAndOnlyThoseThatFallDueInOneAreShown()
    {
        using var game = TestGame.InMenu();
        NotificationsManager.Send("Cancelled", "", delay: 100, NotificationFormat.DailyReward);
        // The format given here differs from the one the reminder was sent with, and the reminder
        // goes all the same: due after 100 seconds, it would otherwise come up during the first 29
        // seconds of the next run.
        NotificationsManager.Cancel(NotificationFormat.ReturnReminder);
        NotificationsManager.Send("Missed", "", delay: 60, NotificationFormat.DailyReward);
        NotificationsManager.Send("Gift", "It is waiting", delay: 120, NotificationFormat.DailyReward);
        NotificationsManager.Send("Later", "", Clock.Now.AddDays(1), NotificationFormat.DailyReward);

        // With 90 seconds gone, the reminder due at 60 has passed while the game was closed and is
        // not shown. The one due at 120 has about 30 seconds left: nothing after 29 more, and
        // there after another 3.
        game.Relaunch(whileClosed: () => game.Host.Now += TimeSpan.FromSeconds(90));
        game.Advance(seconds: 29);
        Assert.Empty(game.Lines("Notification received"));
        game.Advance(seconds: 3);

        Assert.Contains("It is waiting", game.ShownTexts);
        var logged = Assert.Single(game.Lines("Notification received"));
        Assert.EndsWith(".Title: Gift\n .Body: It is waiting\n .Channel: default_channel", logged);
        game.Relaunch();
        // What was shown, missed or cancelled is gone from the schedule for good, and tomorrow's
        // reminder has come through two relaunches.
        Assert.Equal("Later", Assert.Single(PlatformServices.Notifications.Scheduled).Title);
    }
}
