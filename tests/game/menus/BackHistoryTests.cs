/*
 * Tests the history behind the back button, which both the Escape key and the button on screen
 * unwind. The largest test explores the menu breadth first: it replays a path from the main page,
 * queues a longer path for every button in reach, unwinds and checks that only the main page is
 * left. The others cover a shortfall notice, pages that are returned to, an ad that starts in the
 * same frame as a step back, and a ride.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Gifts;
using BlueLine.Game.Menus;
using BlueLine.Game.Stations;
using BlueLine.Game.Store;

namespace BlueLine.Tests.Game.Menus;

public sealed class BackHistoryTests
{
    // Buttons that leave the menu, cover it or pay.
    private static readonly string[] s_avoided =
        ["back", "play_start", "play_tutorial", "pay_ads", "watch_", "ad_debug_title", "follow_", "daily_", "profile_"];

    /// <summary>
    /// NotEnoughUI is left out, so its presence does not count as an open page.
    /// </summary>
    private static List<string> OpenElements =>
        [.. Director.FindAll<InterfaceElement>().Select(element => element.GetType().Name).Except([nameof(NotEnoughUI)])];

    [Fact]
    public void EveryPathThroughTheMenuUnwindsToTheMainPage()
    {
        using var game = TestGame.InMenu();
        HashSet<string> places = [], visited = [];
        // The search starts from the empty path, which is the main page itself.
        var paths = new Queue<string[]>([[]]);
        for (var walk = 0; paths.TryDequeue(out var path); walk++)
        {
            // SwitchTrain takes an offset, so minus the index leads back to train 0. Unwinding
            // does not undo a change of train, and a replayed path has to start from the same one.
            GarageManager.instance.SwitchTrain(-GarageManager.instance.m_displayedTrainIndex);
            game.Press(path);
            visited.UnionWith(OpenElements);
            // A place is the last two entries of the history plus the shown train. Add returns
            // false for a place already seen, so its buttons are not queued again and the search
            // comes to an end.
            if (places.Add($"{string.Join(", ", BackButton.m_history.TakeLast(2))} {ShownTrain()}"))
                Choices().ForEach(button => paths.Enqueue([.. path, button]));

            // The count is taken before unwinding, so each step back has to remove exactly one
            // entry. Even walks use the key and odd ones the button.
            for (var steps = BackButton.m_history.Count; steps > 0; steps--)
            {
                if (walk % 2 == 0)
                    game.Tap(Key.Escape);
                else
                    game.Press("back");
            }
            Assert.True(
                OpenElements is [nameof(GeneralMainPage)] && game.CanPress("menu_drive") && !game.CanPress("back"),
                $"Back from {string.Join(" > ", path)} leaves {string.Join(", ", OpenElements)}.");
        }

        // Guards the search itself: apart from these two names, every value of the enum must have
        // been opened at some point.
        Assert.Equal(["None", "StationsBuildingPopup"], Enum.GetNames<InterfaceElements>().Except(visited));
        Assert.Empty(game.Errors);

        static int ShownTrain() => GarageManager.instance.m_displayedTrainIndex;

        static List<string> Choices() =>
            [.. Hands.ReachableControls().Select(control => control.Owner.Name).Where(name => !s_avoided.Any(name.StartsWith))];
    }

    [Fact]
    public void AShortfallIsShownAgainAfterBackAndLeadsToTheStore()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 120));
        // The step costs 200 coins, so 120 leave 80 missing.
        game.Press("menu_garage", "garage_upgrade_button", "upgrade_speed", "pay");
        Assert.Contains(game.ShownTexts, text => text.Contains("<b>80</b>"));

        game.Tap(Key.Escape);
        Assert.False(game.CanPress("notenough_store"));
        game.Press("pay", "notenough_close", "pay", "notenough_store", "store_free");
        // The store lies on top of the item popup, and the shortfall notice has no entry of its
        // own.
        Assert.True(BackButton.m_history is [GarageTrainPage, GarageUpgradePopup, GarageItemPopup, StoreFreePage]);

        game.Press("back");
        Assert.True(game.CanPress("pay"));
        Assert.Equal(120, game.Money);
    }

    [Theory]
    [InlineData("menu_stations", "stations_kyiv", "kyiv-blue-01", "close", "kyiv-blue-01", "close")]
    [InlineData("menu_gifts", "more_coins", "back", "more_coins", "back")]
    public void ComingBackToAPageThatStayedOpenStartsNoSecondRefresh(params string[] buttons)
    {
        using var game = TestGame.InMenu();
        game.Press(buttons);
        var label = BackButton.m_history[^1] is GiftsMenuPage gifts
            ? gifts.m_dailyStatusText
            : MapManager.instance.m_stations[0].m_stationText;

        var refreshes = 0;
        // The label is emptied before each frame, so any text found afterwards is a refresh. One a
        // second makes two in 2.5 seconds; a second loop running at other moments would add to
        // them.
        for (var end = Clock.Time + 2.5; Clock.Time < end;)
        {
            label.Text = "";
            game.Frame();
            refreshes += label.Text == "" ? 0 : 1;
        }

        Assert.Equal(2, refreshes);
    }

    [Fact]
    public void BackInTheFrameInWhichAnAdBeginsDoesNotCloseThePopupThatTheRewardWillOpen()
    {
        using var game = TestGame.InMenu();
        game.WaitForServices();
        game.Press("menu_stations", "stations_kyiv", "kyiv-blue-01", "stations_upgrade_button", "upgrade_rate");
        var adButton = Hands.ReachableControls().Single(control => control.Owner.Name == "pay_ads").ReachablePoint!.Value;

        game.Send(new InputEvent.PointerDown(adButton));
        // Escape goes straight to the host and the release follows at once, so that one frame
        // handles both.
        game.Host.Send(new InputEvent.KeyDown(Key.Escape));
        game.Send(new InputEvent.PointerUp(adButton));
        game.Advance(seconds: 6);
        game.Press("close");

        // The reward has been paid: the item popup is gone and the list beneath it is in use
        // again.
        Assert.False(game.CanPress("pay_ads"));
        Assert.True(game.CanPress("upgrade_rate"));
    }

    [Fact]
    public void ARideLeavesNoHistoryBehind()
    {
        using var game = TestGame.InMenu();
        game.Press("menu_drive", "play_driver", "play_kyiv", "play_start");
        game.WaitForScene("Game");
        // The history is static and outlives a scene, so entries from before the ride would still
        // be there unless they are cleared.
        game.JumpTo("Main").WaitForMenu();

        Assert.False(game.CanPress("back"));
        game.Tap(Key.Escape);
        Assert.Equal([nameof(GeneralMainPage)], OpenElements);
    }
}
