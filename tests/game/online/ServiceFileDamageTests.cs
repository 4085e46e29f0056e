/*
 * Feeds the game randomly built account and schedule files and checks that it still reaches the
 * menu, logs no error and keeps its save. The generators are layered: s_scalar and s_anything give
 * arbitrary JSON, Either and Record mix it in rarely among well-formed values, and s_account and
 * s_schedule describe the two files with them. The one test writes both files while the game is
 * closed, opens the screens that show them, moves the clock and relaunches. Object and List turn
 * the generated parts into JSON nodes.
 */
using System.Text.Json.Nodes;
using BlueLine.Game.Online;
using BlueLine.Platform.GameService;
using BlueLine.Platform.Notifications;
using CsCheck;

namespace BlueLine.Tests.Game.Online;

/// <summary>The services' own files, with any member missing, well formed, or holding any JSON at all.</summary>
public sealed class ServiceFileDamageTests
{
    /// <summary>
    /// Mixes fixed edge values (null, the largest long, a number far beyond any integer, an empty
    /// string) with random numbers and texts. A null here is JSON's null, which JsonNode represents
    /// as a null reference.
    /// </summary>
    private static readonly Gen<JsonNode?> s_scalar = Gen.OneOf(
        Gen.OneOf<JsonNode?>(null, true, 0, -1, long.MaxValue, 0.5, 1e300, ""),
        Gen.Long.Select(number => (JsonNode?)number),
        Gen.String.Select(text => (JsonNode?)text));

    /// <summary>
    /// Nesting ends at depth 2, where just scalars are drawn, and a list or an object has at most
    /// three members. Values therefore stay small, and the recursion is sure to end.
    /// </summary>
    private static readonly Gen<JsonNode?> s_anything = Gen.Recursive<JsonNode?>((depth, value) => depth >= 2
        ? s_scalar
        : Gen.Frequency(
            (6, s_scalar),
            (1, value.Array[0, 3].Select(List)),
            (1, Gen.Select(Gen.String[0, 4], value).Array[0, 3].Select(Object))));

    /// <summary>
    /// About half of the well-formed texts are 3000 wide letters, which tries the layout of the
    /// screens as well as the reading of the file.
    /// </summary>
    private static readonly Gen<JsonNode?> s_text = Either(Gen.OneOf(Gen.String.AlphaNumeric, Gen.Const(new string('W', 3000))));

    /// <summary>How far the clock is set forward or back once the game runs: up to three years.</summary>
    private static readonly Gen<TimeSpan> s_jump =
        Gen.Int[-100_000_000, 100_000_000].Select(seconds => TimeSpan.FromSeconds(seconds));

    /// <summary>Near enough to the headless host's clock that a jump can bring it.</summary>
    private static readonly Gen<JsonNode?> s_date = Either(Gen
        .OneOf(
            s_jump.Select(jump => new HeadlessHost().Now.DateTime + jump),
            Gen.DateTime,
            Gen.OneOf(DateTime.MinValue, DateTime.MaxValue))
        .Select(date => date.ToString("O")));

    /// <summary>
    /// The member names and nesting must match what LocalGameService reads. If they drift apart,
    /// the values are no longer looked at and the test passes without testing them.
    /// </summary>
    private static readonly Gen<JsonNode?> s_account = Record(
        ("identity", Record(("id", s_text), ("name", s_text), ("portrait", Either(Gen.Int[1, 4])))),
        ("achievementSteps", Table(GameCatalogue.Shipped.Achievements.Select(each => each.Id), Either(Gen.Int.Positive))),
        ("bestScores", Table(GameCatalogue.Shipped.Leaderboards, Record(
            ("score", Either(Gen.Long[0, long.MaxValue])),
            ("date", Either(Gen.DateOnly.Select(day => day.ToString("O"))))))));

    private static readonly Gen<JsonNode?> s_channel =
        Either(Gen.OneOf(Gen.Const(NotificationsManager.m_defaultNotificationChannel.Id), Gen.String.AlphaNumeric));

    /// <summary>
    /// A lastId of int.MaxValue leaves no higher number for the next reminder. The waiting list
    /// holds up to four reminders, whose ids are drawn independently and so may repeat or be
    /// negative.
    /// </summary>
    private static readonly Gen<JsonNode?> s_schedule = Record(
        ("lastId", Either(Gen.OneOf(Gen.Int[0, 9], Gen.Const(int.MaxValue)))),
        ("waiting", Gen.Frequency(
            (1, s_anything),
            (12, Record(
                    ("title", s_text), ("text", s_text), ("fireTime", s_date), ("channel", s_channel), ("id", Either(Gen.Int)))
                .Array[0, 4].Select(List)))));

    /// <summary>
    /// Runs 60 samples on a single thread, because the game keeps its state in statics such as
    /// PlatformServices, which two games at once would share.
    /// </summary>
    [Fact]
    public void NoContentOfTheServiceFilesAndNoClockJumpStopsTheGameOrTouchesTheSave() => Gen
        .Select(s_account, s_schedule, s_jump)
        .Sample(
            (account, schedule, jump) =>
            {
                // The first run creates the data folder and a save with 321 money; the files under
                // test are then put in place for the second run.
                using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 321));
                game.Relaunch(whileClosed: () =>
                {
                    // A generated null has no node to print, so the JSON word null is written for
                    // it.
                    File.WriteAllText(game.PathOf(LocalGameService.AccountFile), account?.ToJsonString() ?? "null");
                    File.WriteAllText(game.PathOf(LocalNotificationCenter.ScheduleFile), schedule?.ToJsonString() ?? "null");
                });
                game.WaitForMenu();
                game.WaitForServices();
                game.Press("menu_profile", "profile_achievements", "service_close", "profile_leaderboards", "service_close");
                // The jump comes while the schedule is loaded, so reminders can fall due all at
                // once or move years away.
                game.Host.Now += jump;
                game.Advance(seconds: 3);
                // The third start reads whatever the second run made of the damaged content and
                // wrote back.
                game.Relaunch();
                game.WaitForMenu();

                Assert.True(game.Errors is [], string.Join('\n', game.Errors.Distinct()));
                Assert.True(game.CanPress("menu_drive"));
                Assert.Equal(321, game.Money);
            },
            iter: 60,
            threads: 1);

    /// <summary>Mostly what the member should hold, and now and then anything.</summary>
    private static Gen<JsonNode?> Either<T>(Gen<T> wellFormed) =>
        Gen.Frequency((12, wellFormed.Select(value => (JsonNode?)JsonValue.Create(value))), (1, s_anything));

    /// <summary>
    /// One time in 13 the whole record is replaced by arbitrary JSON. Otherwise the members are
    /// added in order, each left out when its draw from 0 to 19 is 0, that is one time in 20. For
    /// the five members of a reminder, about 77 in 100 records are complete (0.95 to the fifth
    /// power).
    /// </summary>
    private static Gen<JsonNode?> Record(params (string Name, Gen<JsonNode?> Value)[] members) => Gen.Frequency(
        (1, s_anything),
        (12, members
            .Aggregate(
                Gen.Const(Enumerable.Empty<(string, JsonNode?)>()),
                (others, member) => Gen.Select(others, Gen.Int[0, 19], member.Value, (list, chance, value) =>
                    chance == 0 ? list : list.Append((member.Name, value))))
            .Select(Object)));

    /// <summary>Keyed by real ids and by made-up ones.</summary>
    private static Gen<JsonNode?> Table(IEnumerable<string> ids, Gen<JsonNode?> values) => Gen.Frequency(
        (1, s_anything),
        (12, Gen.Select(Gen.OneOf(Gen.OneOf(ids.ToArray()), Gen.String), values).Array[0, 5].Select(Object)));

    /// <summary>
    /// Assigning by name lets a later duplicate replace an earlier one, where Add would throw;
    /// Table can draw the same id twice. The values are cloned because a JsonNode can have one
    /// parent only, and a generator may hand out the same node again.
    /// </summary>
    private static JsonNode? Object(IEnumerable<(string Name, JsonNode? Value)> members)
    {
        var node = new JsonObject();
        foreach (var (name, value) in members)
            node[name] = value?.DeepClone();
        return node;
    }

    private static JsonNode? List(IEnumerable<JsonNode?> items) => new JsonArray([.. items.Select(item => item?.DeepClone())]);
}
