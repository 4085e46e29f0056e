/*
 * Fills the save with values of wrong types, sizes and dates, then walks through the menus and a
 * ride to show that no page is lost and no error is logged. The save is changed only while the
 * game is closed, by rewriting prefs.json between two launches. A second test makes the same tour
 * with a sound save and checks that the keys it writes are in SavedKeys, from which the first test
 * draws.
 */
using System.Text.Json;
using BlueLine.Content;
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using CsCheck;

namespace BlueLine.Tests.Game;

public sealed class BadValueTests
{
    /// <summary>
    /// The two ends of the range are offered on their own, because a plain random date would hardly
    /// ever hit them.
    /// </summary>
    private static readonly Gen<DateTime> s_date = Gen.OneOf(Gen.DateTime, Gen.OneOf(DateTime.MinValue, DateTime.MaxValue));

    /// <summary>
    /// Mixes small numbers near the valid ranges, extreme numbers, dates in the stored format or as
    /// ticks, random and markup-like text, and values of other JSON types. All are boxed so that
    /// one array can hold them together.
    /// </summary>
    private static readonly Gen<object?> s_value = Gen.OneOf(
        Boxed(Gen.Int[-3, 25]),
        Boxed(Gen.Int),
        Boxed(Gen.OneOf<double>(1, int.MaxValue, int.MinValue, 0.5, -1e-30, 1e30, float.MaxValue, double.MinValue)),
        Boxed(s_date.Select(StoredDate.Format)),
        Boxed(Gen.OneOf(Gen.Long, s_date.Select(date => date.Ticks)).Select(number => $"{number}")),
        Boxed(Gen.String),
        Gen.OneOf<object?>(null, true, new[] { 1 }, "", "ua", "{0}", "<size=1e9><sprite=7>", "31-2-2024-0-0-0"),
        Boxed(Gen.Const(new string('W', 9000))));

    /// <summary>
    /// Ends a year before the largest DateTime, so that the game can add a span to the present
    /// without an overflow.
    /// </summary>
    private static readonly Gen<DateTime> s_clock = Gen.DateTime[DateTime.UnixEpoch, new DateTime(9999, 1, 1)];

    /// <summary>Each is pressed from the main page, as far as the save lets it be.</summary>
    private static readonly string[] s_visits =
    [
        "privacy_accept",
        "menu_gifts gifts_daily",
        "menu_gifts gifts_playtime",
        "menu_garage garage_information_button back garage_upgrade_button upgrade_speed pay_ads",
        "menu_garage garage_repair_button repair_engine pay",
        "menu_garage garage_next garage_purchase_button pay",
        "menu_stations stations_kyiv stations_collect_all",
        "menu_stations stations_kyiv kyiv-blue-04 pay",
        "menu_stations stations_kyiv kyiv-blue-01 stations_collect_button",
        "menu_stations stations_kyiv kyiv-blue-01 stations_upgrade_button upgrade_vault back upgrade_rate",
        "menu_store store_blueprints store_free store_special",
        "menu_profile profile_achievements service_close profile_leaderboards service_close",
        "menu_settings settings_general back settings_graphics back settings_gameplay back settings_language",
    ];

    /// <summary>
    /// Each sample spoils between one key and all of them. The samples run on one thread, since the
    /// game is reached through static state that two games at once would share.
    /// </summary>
    [Fact]
    public void NoStoredValueAndNoDateOnTheClockKeepsAPlayerFromAnyPageOrFromARide() => Gen
        .Select(Gen.Shuffle(SavedKeys.All, 1, SavedKeys.All.Length), s_value.Array[1, 12], s_clock, s_clock)
        .Sample(
            (keys, values, launchedAt, setTo) =>
            {
                using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 5000, blueprints: 50));
                game.Relaunch(whileClosed: () =>
                {
                    // The values are dealt out in turn: with three values, the fourth key gets
                    // index 3 % 3 = 0, the first value again.
                    Overwrite(game, keys.Select((key, index) => (key, values[index % values.Length])));
                    game.Host.Now = new DateTimeOffset(launchedAt.Ticks, TimeSpan.Zero);
                });
                game.WaitForMenu();
                game.WaitForServices();
                // The clock is moved a second time while the game runs, and may jump backwards as
                // well as forwards.
                game.Host.Now = new DateTimeOffset(setTo.Ticks, TimeSpan.Zero);
                Array.ForEach(s_visits, buttons => Visit(game, buttons));
                ServeAStation(game);

                Assert.True(game.Errors is [], string.Join('\n', game.Errors.Distinct()));
                // Spoiled or not, the amounts may never come out below zero, for instance from a
                // negative number in the save.
                Assert.True(game is { Money: >= 0, Blueprints: >= 0 });
                Assert.True(ViewedAds.ForTrain(TrainIds.Ekm).Count >= 0);
            },
            iter: 25,
            threads: 1);

    [Fact]
    public void EveryKeyThatTheGameWritesIsOneThatGetsBadValues()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 5000, blueprints: 50));
        game.WaitForServices();
        Array.ForEach(s_visits, buttons => Visit(game, buttons));
        ServeAStation(game);

        string[] written = [];
        // The file is read while the game is closed, so it holds what the game had written by the
        // time it shut down.
        game.Relaunch(whileClosed: () => written = [.. Read(game).Keys]);
        // The check goes one way: a written key missing from the list fails, while a listed key
        // that this tour never writes is fine.
        Assert.Empty(written.Except(SavedKeys.All));
    }

    private static Gen<object?> Boxed<T>(Gen<T> values) => values.Select(value => (object?)value);

    private static void Overwrite(TestGame game, IEnumerable<(string Key, object? Value)> changes)
    {
        var save = Read(game);
        // Replaces a key or adds it, and leaves the rest of the save as the game wrote it.
        foreach (var (key, value) in changes)
            save[key] = value;
        File.WriteAllText(SavePath(game), JsonSerializer.Serialize(save));
    }

    private static Dictionary<string, object?> Read(TestGame game) =>
        JsonSerializer.Deserialize<Dictionary<string, object?>>(File.ReadAllText(SavePath(game)))!;

    private static string SavePath(TestGame game) => Path.Combine(game.DataFolder, "prefs.json");

    private static void Visit(TestGame game, string buttons)
    {
        // TakeWhile is lazy, so each button is tested only after the one before it was pressed.
        // The visit ends quietly at the first button out of reach, as when the spoiled save leaves
        // nothing to buy.
        foreach (var button in buttons.Split(' ').TakeWhile(game.CanPress))
        {
            game.Press(button);
            game.Advance(seconds: button == "pay_ads" ? 6 : 0.1);
        }
        // The depth is taken once, before the first Escape shortens the history, so there is one
        // tap for each open page.
        for (var depth = BackButton.m_history.Count; depth > 0; depth--)
            game.Tap(Key.Escape);
        Assert.True(game.CanPress("menu_drive"), $"There was no way back from {buttons}.");
    }

    private static void ServeAStation(TestGame game)
    {
        // The line is closed without the lesson, and to a train that is not owned.
        Prefs.SetFlag(SimpleTutorialController.CompleteKey, true);
        // Steps on until the train on show is owned, or has no record at all, which ends the loop
        // too.
        while (GarageManager.instance.DisplayedTrain.Record is { m_purchased: false })
            GarageManager.instance.SwitchTrain(1);

        game.ChooseRide();
        // Each of these popups may or may not appear. Where is lazy as well, so a button that
        // shows up only after the previous press is still found.
        foreach (var button in ((string[])["pause_resume", "control_simple", "close_tutorial"]).Where(game.CanPress))
            game.Press(button);
        game.Driver.ServeStation();
    }
}
