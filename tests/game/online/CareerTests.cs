/*
 * Checks that one event in play reaches every record kept of it: the statistics in Prefs,
 * achievement steps, leaderboard scores and analytics events. Most tests play a ride, a lesson or
 * a purchase and then read the service through the ServiceRecords helpers. EventsAfterRelaunch
 * relaunches the game to get at the analytics, so anything that lives in the running scene has to
 * be read before it. Others call AchievmentController directly, for cases that play would not
 * reach or would reach slowly.
 */
using BlueLine.Content;
using BlueLine.Game.Garage;
using BlueLine.Game.Hud;
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform.GameService;
using BlueLine.Tests.Framework;
using static BlueLine.Tests.Game.Online.ServiceRecords;

namespace BlueLine.Tests.Game.Online;

public sealed class CareerTests
{
    [Fact]
    public void ARideAndARepairAgreeInStatisticsAchievementsLeaderboardsAndAnalytics()
    {
        // The fixed seed makes the ride repeatable, with passengers to carry and signals to pass.
        using var game = TestGame.InMenu(seed: 3, () => Saves.Have(money: 1000));
        game.ChooseRide();
        game.Press("control_simple", "close_tutorial");
        game.Driver.FinishRide();
        // Both counts come from objects of the ride's scene and must be read before the return to
        // the menu.
        var passengers = GameManager.instance.m_totalPassengers;
        var signals = Director.FindAll<TrafficController>().Count(signal => signal.m_triggered);
        game.Press("finish_menu");
        game.WaitForMenu();
        game.Press("menu_garage", "garage_repair_button", "repair_engine", "pay");
        var player = SocialManager.m_userId;

        var events = game.EventsAfterRelaunch();

        // Counts of zero could agree without anything having been recorded.
        Assert.True(passengers > 0 && signals > 0);
        (string Board, string Achievement, int Count)[] expected =
        [
            ("passengers", "achievementRushHour", passengers),
            ("stops", "achievement100Accuracy", 3),
            ("green", "achievementExperiencedTrainDriver", signals),
            ("finish", "achievementSeniorTrainDriver", 1),
            ("repair", "achievementRepairExpert", 1),
        ];
        Assert.All(expected, row =>
        {
            Assert.Equal(row.Count, Prefs.GetInt($"gm_stats_{row.Board}"));
            Assert.Equal(row.Count, StepsOf(row.Achievement));
            Assert.Equal(row.Count, Service.BestScores[row.Board].Score);
            var board = $"leaderboard_id=\"{row.Board}\" leaderboard_name=\"leaderboard_{row.Board}\"";
            Assert.Contains($"post_score {board} leaderboard_score={row.Count}", events);
        });
        // No red signal was passed, so nothing may have been posted, not even a zero.
        Assert.DoesNotContain("red", Service.BestScores.Keys);
        Assert.Superset(new HashSet<string> { "achievementFirstSuccessfulRide", "achievementPitstop" }, Unlocked.ToHashSet());
        // An entry without a space has no parameters, which leaves just the plain events, in
        // order.
        Assert.Equal(["level_start", "selected_control_type_simple", "level_end"], events.Where(entry => !entry.Contains(' ')));
        // The events must explain the whole change from the 1,000 coins at the start.
        Assert.Equal(game.Money - 1000, Total("earn", "money") - Total("spend", "money"));
        Assert.Equal(game.Blueprints, Total("earn", "blueprints"));

        game.Press("menu_profile");
        Assert.Contains($"ID: {player}", game.ShownTexts);
        game.Press("profile_leaderboards");
        Assert.Contains($"{passengers}", game.ShownTexts);
        Assert.Empty(game.Errors);

        // Adds up the number after the last equals sign, so an entry ending in value=50 counts as
        // 50. The value has to stay the last parameter for this to work.
        int Total(string movement, string currency) => events
            .Where(entry => entry.StartsWith($"{movement}_virtual_currency virtual_currency_name=\"{currency}\" value="))
            .Sum(entry => int.Parse(entry.Split('=')[^1]));
    }

    [Fact]
    public void ARecklessRideIsRecordedToo()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.OwnStations(18));
        // Backing up comes first, as it has to earn its achievement and the Missed fine that is
        // expected ahead of the Red one.
        game.Driver.BackUpUntil(() => Unlocked.Contains("achievementAgainstAllRules"));
        var first = TrafficManager.instance.Next!;
        // Forces the next signal to stop the train, so that running it does not depend on chance.
        first.m_stop = true;
        game.Driver.DriveUntil(() => GameUI.instance.m_failedPopup.IsActive, runsReds: true);

        var events = game.EventsAfterRelaunch();

        Assert.Equal(["fine Type=\"Missed\"", "fine Type=\"Red\""], events.Where(entry => entry.StartsWith("fine")).Take(2));
        Assert.Single(events, "level_fail");
        Assert.Equal(events.Count(entry => entry == "fine Type=\"Red\""), Service.BestScores["red"].Score);
        Assert.Equal(Prefs.GetInt(StatKeys.Red), StepsOf("achievementOutlaw"));
        Assert.Equal(0, Prefs.GetInt(StatKeys.Finish));
    }

    [Fact]
    public void WithoutTheAchievementsTheStatisticsStillCount()
    {
        using var game = TestGame.InMenu();
        // A new controller has no service behind it. The statistics must be written all the same,
        // and the failure only logged.
        var unconnected = new AchievmentController();

        unconnected.IncrementRed(1);
        unconnected.IncrementFinish(2);

        Assert.Equal((1, 2), (Prefs.GetInt(StatKeys.Red), Prefs.GetInt(StatKeys.Finish)));
        Assert.Equal(8, game.Lines("[AchievmentController] Service not initialized").Length);
    }

    [Fact]
    public void LoadingARideCountsNoStopAndNoFare()
    {
        using var game = TestGame.InMenu();
        game.ChooseRide();

        // Setting up the ride must not be booked as a stop or a fare.
        Assert.Equal((0, 0), (Prefs.GetInt(StatKeys.Stops), Prefs.GetInt(StatKeys.Passengers)));
        Assert.DoesNotContain(Service.Achievements, progress => progress.Steps > 0);
    }

    /// <summary>
    /// The three distances fall on either side of both limits: 0.01 m earns both achievements, 0.5
    /// m only the ideal stop, and 2 m neither.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, true)]
    [InlineData(0.5f, 1, false)]
    [InlineData(2f, 0, false)]
    public void AStopCountsByItsGrade(float metresShort, int idealStops, bool isFiligree)
    {
        using var game = TestGame.StartRide();

        game.Driver.StopAt(metresShort);
        // The stop is graded only after some time, so checking at once could miss it.
        game.Advance(seconds: 5);

        Assert.Equal(idealStops, StepsOf("achievementSoEasy"));
        Assert.Equal(isFiligree, Unlocked.Contains("achievementFiligreeStop"));
    }

    [Fact]
    public void TheLessonReportsItsStagesInOrderAndItsStopsDoNotCount()
    {
        using var game = TestGame.StartTutorial();
        new Learner(game).TakeLesson();

        // Stages are numbered from 1, and the whole sequence is compared, so a stage left out,
        // repeated or out of order fails.
        var stages = Enumerable.Range(1, 12).Select(stage => $"tutorial stage_complete=\"{stage}\"");
        Assert.Equal(
            ["tutorial_begin", .. stages, "tutorial_complete"],
            game.EventsAfterRelaunch().Where(entry => entry.StartsWith("tutorial")));
        Assert.Equal(0, Prefs.GetInt(StatKeys.Stops));
    }

    /// <summary>
    /// The speed step is added first, and 3 is taken off for the starting levels, out of 14 steps.
    /// 3+3+3 is 6 of 14 and earns nothing, 4+3+3 is 7 of 14 and earns the half, 6+5+5 is 13 of 14,
    /// and 7+5+5 is all of them. The wagons are at their cap here and do not count.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 3, "achievementEMA50250")]
    [InlineData(5, 5, 5, "achievementEMA50250")]
    [InlineData(6, 5, 5, "achievementEMA502100")]
    public void AnUpgradeUnlocksByTheSumOfThreeLevels(int speed, int engine, int brakes, params string[] unlocked)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            Saves.Have(money: 5000);
            Saves.Upgrade(TrainIds.Ema502, speed, engine, brakes, wagons: 3);
        });
        game.WaitForServices();

        game.Press("menu_garage", "garage_upgrade_button", "upgrade_speed", "pay");

        Assert.Equal(unlocked, Unlocked);
    }

    [Fact]
    public void EveryAchievementCanBeEarnedAndHasItsOwnNameAndPicture()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            // These levels add up to 10, exactly half way. The first check earns the halves and
            // the second, at full levels, the rest; a single check at the top would skip the
            // halves.
            foreach (var id in TrainIds.All)
                Saves.Upgrade(id, speed: 4, engine: 3, brakes: 3, wagons: 1);
        });
        game.WaitForServices();
        var counters = AchievmentController.Instance;
        Action<int>[] counts =
        [
            counters.IncrementPassengers, counters.IncrementStops, counters.IncrementGreen,
            counters.IncrementRed, counters.IncrementFinish, counters.IncrementRepair,
        ];
        // The counters start at 0, so the largest int goes past any target without overflowing.
        Array.ForEach(counts, count => count(int.MaxValue));
        GarageManager.instance.CheckAchievements();
        foreach (var train in PlayerData.instance.m_trainsData.Values)
            (train.m_speedLevel, train.m_engineLevel, train.m_brakesLevel) = (7, 5, 5);
        GarageManager.instance.CheckAchievements();

        var all = GameCatalogue.Shipped.Achievements;
        // These two depend on how the train is driven, and the tests of stops and of the reckless
        // ride earn them.
        Assert.Equal(["achievementFiligreeStop", "achievementAgainstAllRules"], all.Select(entry => entry.Id).Except(Unlocked));
        Assert.Empty(game.Lines("[AchievmentController]"));
        Assert.Equal(38, all.Select(entry => Words.Of(entry.Id)).Distinct().Count());
        Assert.Equal(38, all.Select(entry => AssetFiles.ReadText($"art/achievements/{entry.Icon}.svg")).Distinct().Count());
        // Achievements with the same goal and subject form a ladder. Pairing it with itself
        // shifted by one compares neighbours: a, b, c gives (a, b) and (b, c), and a single one
        // gives no pair. Targets must rise at each rung, while the tier may stay the same.
        var ladders = all.GroupBy(entry => (entry.Goal, entry.Subject)).Select(Enumerable.ToArray);
        Assert.All(ladders.SelectMany(ladder => ladder.Zip(ladder.Skip(1))), rung =>
            Assert.True(rung.First.Target < rung.Second.Target && rung.First.Tier <= rung.Second.Tier, rung.Second.Id));
    }
}
