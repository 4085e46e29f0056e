/*
 * Covers the daily ladder, the gifts for playtime, the reminders and the checks on the gift table.
 * Tests press named widgets in the menu and move time through the host: Advance runs frames at the
 * usual length, while Idle makes a single frame last for minutes. Balances are running totals, so
 * an expected pair includes what was claimed earlier in the same test.
 */
using System.Text.Json.Nodes;
using BlueLine.Content.Menus;
using BlueLine.Game.Gifts;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;
using BlueLine.Platform;

namespace BlueLine.Tests.Game;

public sealed class GiftTests
{
    [Fact]
    public void TheDailyLadderPaysOnceADayAndStartsOver()
    {
        // One minute before midnight, so that the 61 seconds further down reach the next day.
        var host = new HeadlessHost { Now = new DateTimeOffset(2025, 3, 5, 23, 59, 0, TimeSpan.Zero) };
        // The ladder has 14 steps, 0 to 13, so the player stands on the last one.
        using var game = TestGame.InMenu(prepare: () => Prefs.SetInt(GiftsData.DailyLevelKey, 13), host: host);

        // Only the first press on daily_13 pays, with 25 blueprints. Step 12 lies behind, the
        // second press is a repeat, and step 0 must wait for the next day.
        game.Press("menu_gifts", "gifts_daily", "daily_12", "daily_13", "daily_13", "daily_0");
        Assert.Equal((0, 25), (game.Money, game.Blueprints));
        Assert.Contains(game.ShownTexts, text => text.StartsWith("00:00:5"));

        game.Advance(seconds: 61);
        Assert.Contains("Collect", game.ShownTexts);
        game.Press("daily_0");
        Assert.Equal(50, game.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimSchedulesRemindersUntilTheSwitchIsTouched(bool remindersOn)
    {
        using var game = TestGame.InMenu(prepare: () => StoredSettings.Notifications.IsOn = remindersOn);

        game.Press("menu_gifts", "gifts_daily", "daily_0");

        var reminders = PlatformServices.Notifications.Scheduled;
        // Two reminders a day for three days, or none when the switch is off.
        string[] times = remindersOn ? ["06 13:15", "06 19:15", "07 13:15", "07 19:15", "08 13:15", "08 19:15"] : [];
        // The escaped colon is literal; a bare one would be replaced by the culture's time
        // separator.
        Assert.Equal(times, reminders.Select(reminder => $"{reminder.FireTime:dd HH\\:mm}"));
        Assert.DoesNotContain(reminders, reminder => reminder.Title == "null" || reminder.Text == "null");

        // The press turns the switch off in one case and on in the other, and either way nothing
        // stays scheduled.
        game.Press("back", "back", "menu_settings", "settings_general", "settings_notifications");
        Assert.Empty(PlatformServices.Notifications.Scheduled);
    }

    [Fact]
    public void APlaytimeGiftPaysOnceARunInWhateverOrderAndNoneThatCameDueIsLost()
    {
        const string collect = "Collect", collected = "Collected", locked = "Locked";
        using var game = TestGame.InMenu();
        game.Press("menu_gifts", "gifts_playtime", "playtime_0");
        Assert.Equal(0, game.Money);

        Idle(game, minutes: 10);
        // Ten minutes make the first two gifts due and leave the other four locked.
        Assert.Equal([collect, collect, locked, locked, locked, locked], Buttons(game));
        // The order is reversed, playtime_1 is pressed twice and playtime_2 is still locked, so
        // just two presses pay, 75 in all.
        game.Press("playtime_1", "playtime_0", "playtime_1", "playtime_2");
        Assert.Equal((75, 0), (game.Money, game.Blueprints));

        Idle(game, minutes: 50);
        // Claiming the last gift first must not mark the three due before it as collected. It pays
        // the 6 blueprints seen in the next balance.
        game.Press("playtime_5");
        string[] lateClaim = [collected, collected, collect, collect, collect, collected];
        Assert.Equal(lateClaim, Buttons(game));

        // Goes through a ride and back without ending the run, so the claims have to be remembered
        // across scenes.
        game.JumpTo(SceneNames.Game).JumpTo(SceneNames.Main).WaitForMenu();
        game.Press("menu_gifts");
        Assert.Contains("<size=42>Your gift is ready!</size>", game.ShownTexts);
        game.Press("gifts_playtime", "playtime_1", "playtime_0");
        Assert.Equal(lateClaim, Buttons(game));
        Assert.Equal((75, 6), (game.Money, game.Blueprints));

        // The three gifts left over add 320 money and 2 blueprints to 75 and 6.
        game.Press("playtime_4", "playtime_2", "playtime_3", "back");
        Assert.Equal((395, 8), (game.Money, game.Blueprints));
        Assert.Contains("<size=42>All collected</size>", game.ShownTexts);

        // A relaunch begins a new run, and the countdown to the first gift starts again.
        game.Relaunch();
        game.WaitForMenu();
        Assert.StartsWith("Next gift in:\n<size=48>00:0", GiftsManager.instance.GetPlaytimeRewardStatus());
        Assert.Empty(game.Errors);
    }

    /// <summary>Every step below the stored level counts as paid, so a level past the ladder must not ask for billions.</summary>
    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 6)]
    [InlineData(2_000_000_000, 6)]
    [InlineData(int.MaxValue, 6)]
    public void AStoredPlaytimeLevelOffTheLadderIsHeldToIt(int stored, int paid)
    {
        using var game = TestGame.InMenu();
        var save = Path.Combine(game.DataFolder, "prefs.json");
        // The file is edited while the game is closed, so the running game cannot write over the
        // value.
        game.Relaunch(whileClosed: () =>
        {
            var prefs = JsonNode.Parse(File.ReadAllText(save))!;
            prefs[GiftsData.PlaytimeLevelKey] = stored;
            File.WriteAllText(save, prefs.ToJsonString());
        });
        game.WaitForMenu();

        game.Press("menu_gifts");
        var status = GiftsUI.instance.m_menuPage.m_playtimeStatusText.Text;
        Assert.StartsWith(paid == GiftsData.PlaytimeSteps ? "<size=42>All collected" : "Next gift in:", status);
        game.Press("gifts_playtime");
        var buttons = Buttons(game);
        // The level counts paid gifts from the front: 3 marks the first three as collected, 7 is
        // held to all six, and -1 is held to none.
        Assert.Equal(Enumerable.Repeat("Collected", paid), buttons[..paid]);
        Assert.DoesNotContain("Collected", buttons[paid..]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AWrongTableIsRefusedWithItsFault()
    {
        // Each case is a copy of the real table with one rule broken, so the message can be tied
        // to that rule. Swapping the first two playtime gifts, for example, makes the minutes fall
        // where they must rise.
        var table = GiftTable.Read();
        (GiftTable Table, string Fault)[] cases =
        [
            (table with { Daily = table.Daily[1..] }, "14 daily gifts"),
            (table with { Playtime = table.Playtime[1..] }, "6 playtime gifts"),
            (table with { Playtime = [new(CurrencyType.Money, 0, 5), .. table.Playtime[1..]] }, "pays nothing"),
            (table with { Playtime = [new(CurrencyType.Money, 10), .. table.Playtime[1..]] }, "minutes must be"),
            (table with { Playtime = [table.Playtime[1], table.Playtime[0], .. table.Playtime[2..]] }, "must rise"),
        ];
        foreach (var (wrong, fault) in cases)
            Assert.Contains(fault, Assert.Throws<InvalidDataException>(wrong.Checked).Message);
    }

    /// <summary>
    /// Plays the given minutes as one frame: 10 minutes is a frame of 600 seconds. The old frame
    /// time is put back afterwards, or later calls to Advance would move in steps of that size.
    /// </summary>
    private static void Idle(TestGame game, int minutes)
    {
        var frameTime = game.Host.FrameTime;
        game.Host.FrameTime = minutes * 60;
        game.Frame();
        game.Host.FrameTime = frameTime;
    }

    /// <summary>What the playtime page's buttons say, once it has caught up with the time.</summary>
    private static string[] Buttons(TestGame game)
    {
        game.Advance(seconds: 1);
        return [.. GiftsManager.instance.m_playtimeItems.Select(item => item.m_buttonText.Text)];
    }
}
