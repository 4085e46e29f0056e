/*
 * Tests how the game starts its online services: the offline sign-in, a backend that fails,
 * refused sign-ins, the server access code, a late picture and the reporting of scores. A test
 * passes prepare to TestGame.InMenu to put its own backend, game service or addresses into
 * PlatformServices, then drives the game by presses and advancing time. Results are read from the
 * static SocialManager, FirebaseAuthManager and PlatformServices, so they describe the game that
 * is running now. What must outlast a run is checked after a relaunch. BrokenBackend and
 * FickleService at the end override just the members that have to misbehave.
 */
using BlueLine.Game.Logging;
using BlueLine.Game.Online;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;
using BlueLine.Tests.Framework;
using static BlueLine.Tests.Game.Online.ServiceRecords;

namespace BlueLine.Tests.Game.Online;

public sealed class OnlineStartTests
{
    [Fact]
    public void AsShippedThePlayerIsSignedInOfflineAndStaysTheSamePerson()
    {
        // Created ahead of the game, so that connections tried during the start are counted as
        // well.
        using var network = new ConnectionWatch();
        using var game = TestGame.InMenu();
        game.Advance(seconds: 10);
        // Copied into a tuple before the relaunch, because the statics then describe the second
        // run, and the comparison needs the values of the first.
        var player = (SocialManager.m_userId, SocialManager.m_userName, SocialManager.m_userIcon);
        Assert.Equal("null", SocialManager.m_userToken);

        game.Relaunch(prepare: () => Dice.Roll(0, 2));
        game.WaitForMenu();

        Assert.Equal(player, (SocialManager.m_userId, SocialManager.m_userName, SocialManager.m_userIcon));
        Assert.True(AssetFiles.Exists($"art/{((ArtSprite)player.m_userIcon!).Name}.svg"));
        Assert.Equal(player.m_userId, PlatformServices.Backend.AnalyticsUserId);
        game.Press("menu_profile");
        Assert.Superset(new HashSet<string> { $"ID: {player.m_userId}", player.m_userName }, game.ShownTexts.ToHashSet());
        Assert.Contains(Director.FindAll<Image>(), image => image.Sprite == player.m_userIcon && image.Owner.IsActive);
        Assert.Equal(0, network.Attempts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheStartWaitsForARunningCheckAndAnUnavailableBackendLeavesOnlyQuitting()
    {
        // Filled in by prepare, which runs before InMenu returns; the test needs the instance
        // itself to end the check later.
        BrokenBackend backend = null!;
        using var game = TestGame.InMenu(prepare: () => PlatformServices.Backend = backend = new BrokenBackend());
        // The check still counts as running, so the start has neither gone on nor failed, and the
        // error popup with its button is not there yet.
        Assert.False(game.CanPress("error_quit"));

        backend.IsChecking = false;
        game.Advance(seconds: 0.2);

        Assert.EndsWith("Failed to initialize Firebase! Dependency status is: Unavailable", Assert.Single(game.Errors));
        Assert.False(SocialManager.m_initialized);
        // One reachable control means that the popup also shuts off whatever lies beneath it.
        Assert.Equal("error_quit", Assert.Single(Hands.ReachableControls()).Owner.Name);
        game.Press("error_quit");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void AFailedSignInIsRetriedAndMeanwhileStepsAreKeptButEventsAndScoresAreNot()
    {
        // Two refusals cover the sign-in of the start and the first press of login_retry; the
        // second press finds the count at 0 and succeeds.
        using var game = TestGame.InMenu(prepare: () => PlatformServices.GameService = new FickleService { Refusals = 2 });
        game.WaitForServices();
        AchievmentController.Instance.IncrementGreen(2);
        SocialManager.UpdateLeaderboard(LeaderboardType.Green);
        PlayerData.instance.IncreaseMoney(5);
        AnalyticHelper.LogEvent("too-early", [new("a", 1)]);
        AnalyticHelper.LogEvent("too-early");
        AnalyticHelper.LogEvent("too-early", "a", "b");
        // Three early LogEvent calls leave two errors, so at least one of the overloads drops its
        // event without a message.
        Assert.Equal(["FirebaseManager !m_initialized", "FirebaseManager !m_initialized"], game.Errors);

        game.Press("login_retry");
        // The button comes back once the second attempt has been refused, 0.3 seconds after it
        // began. Pressing sooner would find nothing to press.
        game.AdvanceUntil(() => game.CanPress("login_retry"));
        Assert.Equal(("guest", "Guest"), (SocialManager.m_userId, SocialManager.m_userName));
        game.Press("login_retry");
        game.Advance(seconds: 1);
        Assert.True(game.CanPress("menu_drive"));
        AchievmentController.Instance.IncrementGreen(1);
        AnalyticHelper.LogEvent("kyiv-blue-05", "a-b", "c-d");

        // Dashes in the event's name become underscores, while the parameter's name and value keep
        // theirs. The value is in quotes because Describe prints it as JSON. None of the too-early
        // events turns up later.
        Assert.Equal(["kyiv_blue_05 a-b=\"c-d\""], game.EventsAfterRelaunch());
        // Two steps counted while signed out and one after it: 2 + 1 = 3. The score reported while
        // signed out is not made up for in the same way.
        Assert.Equal(3, StepsOf("achievementSafetyFirst"));
        Assert.Empty(Service.BestScores);
    }

    [Fact]
    public void OnlineTheAccessCodeCompletesTheBackendSignInAndIsWrittenNowhere()
    {
        using var network = new ConnectionWatch();
        // Answers each request with status 200, so the internet check succeeds without leaving the
        // machine.
        using var server = new LoopbackServer(_ => new(200));
        using var game = TestGame.InMenu(prepare: () =>
        {
            PlatformServices.GameService = new FickleService();
            PlatformServices.Addresses = new() { InternetCheck = server.Address };
        });

        game.RunUntilLogged("Successfully authenticated via Firebase!");

        Assert.True(FirebaseAuthManager.m_authenticated);
        // Shows that ConnectionWatch does notice connections, without which a count of 0 in the
        // offline test would prove little.
        Assert.NotEqual(0, network.Attempts);
        Assert.Empty(game.Errors);
        // The files are read while the game is closed, when it has finished writing them and
        // before a new run can change them.
        game.Relaunch(whileClosed: () => Assert.All(
            Directory.GetFiles(game.DataFolder), file => Assert.DoesNotContain(FickleService.Code, File.ReadAllText(file))));
    }

    [Fact]
    public void APictureThatComesLateIsPickedUp()
    {
        FickleService service = null!;
        using var game = TestGame.InMenu(
            prepare: () => PlatformServices.GameService = service = new FickleService { HasPicture = false });
        game.Advance(seconds: 5);
        Assert.Null(SocialManager.m_userIcon);

        service.HasPicture = true;
        // The picture is looked for again while the game runs, and 0.6 seconds must be enough for
        // the next look.
        game.Advance(seconds: 0.6);

        Assert.NotNull(SocialManager.m_userIcon);
    }

    [Fact]
    public void TheDevelopmentAccountHasNoBuiltInValue()
    {
        using var game = TestGame.InMenu();

        FirebaseAuthManager.SignInEditor();

        Assert.False(FirebaseAuthManager.m_authenticated);
        Assert.True(SplashController.instance.m_errorPopup.IsActive);
    }

    [Fact]
    public void OnlyABetterScoreOnAKnownLeaderboardIsKept()
    {
        using var game = TestGame.InMenu();
        // The game still knows this leaderboard by name, but its id now matches none in the
        // service, so the refusal comes from the service and not from the game's own lookup.
        SocialManager.m_leaderboards["leaderboard_red"].m_id = "retired";

        // 57 replaces 0, and the lower 12 that follows leaves it standing.
        foreach (var score in (long[])[0, 57, 12])
            SocialManager.ReportLeaderboard("leaderboard_stops", score);
        SocialManager.ReportLeaderboard("leaderboard_red", 4);
        SocialManager.ReportLeaderboard("leaderboard_horn", 4);
        SocialManager.UpdateLeaderboard(LeaderboardType.None);

        Assert.Equal(57, Assert.Single(Service.BestScores).Value.Score);
        Assert.Single(game.Lines("Failed to report score to the leaderboard (name: leaderboard_red, id: retired, score: 4)"));
        // The retired id is logged above but is missing here: a refusal by the service is no
        // error, while an unknown name or type is one.
        Assert.Collection(
            game.Errors,
            error => Assert.Contains("Cant find leaderboard leaderboard_horn", error),
            error => Assert.Equal("Unknown leaderboard type! Type: None", error));
        Assert.Equal(2, game.EventsAfterRelaunch().Length);
    }

    private sealed class BrokenBackend : LocalBackend
    {
        public bool IsChecking { get; set; } = true;

        /// <summary>
        /// Any id that is not null reads as a check in progress; null lets the start go on to
        /// CheckAndFixDependencies.
        /// </summary>
        public override int? DependencyCheckThreadId => IsChecking ? int.MaxValue : null;

        public override Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Unavailable);
    }

    private sealed class FickleService() : LocalGameService(GameCatalogue.Shipped)
    {
        public const string Code = "one-time-code-7731";

        public int Refusals { get; set; }

        public bool HasPicture { get; set; } = true;

        /// <summary>
        /// The copy made by "with" lacks the picture and leaves the base profile untouched, so
        /// setting HasPicture back to true brings the picture back. With nobody signed in, the null
        /// is passed on.
        /// </summary>
        public override PlayerProfile? Player =>
            HasPicture || base.Player is null ? base.Player : base.Player with { Picture = null };

        public override Task<string> RequestServerAccess(bool forceRefresh) => Task.FromResult(Code);

        public override async Task<SignInStatus> SignIn(bool isManual)
        {
            // Makes the sign-in last over several frames, so that the game has to cope with an
            // answer that is still to come.
            await MainThread.Delay(TimeSpan.FromSeconds(0.3));
            // The count is compared before it is lowered: from 2, the calls see 2, 1 and 0, which
            // gives two cancellations and then the real sign-in.
            return Refusals-- > 0 ? SignInStatus.Canceled : await base.SignIn(isManual);
        }
    }
}
