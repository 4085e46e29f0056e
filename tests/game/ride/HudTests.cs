/*
 * Follows a ride through its popups and readouts: finishing, failing, pausing, restarting, units
 * and first-time hints. The driver helper takes the train to the wanted moment, then the tests
 * press buttons or call the HUD directly and compare exact texts, money and the clock's scale. A
 * scale of 0 means that the ride stands still behind a popup, so several tests check it along with
 * the popup itself.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class HudTests
{
    [Fact]
    public void AFinishedRidePaysItsBlueprintsAndCanBeDoubledOnce()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.OwnStations(1));
        game.Driver.FinishRide();
        var (people, money) = (Totals.m_totalPassengers, game.Money);
        // Ten coins for the stop and two for each passenger; 40 passengers would make 90.
        var earned = 10 + 2 * people;
        Assert.Equal(
            $"• Earned: {earned} coins\n• Blueprints: 3\n• Fines: 0/3 (-0 coins)\n• Distance: 335 m\n• Passengers: {people}",
            Hud.m_finishResultText.Text);
        Assert.Equal((earned + 1 + 3, 3), (money, game.Blueprints));

        Hud.MultiplyIncome();
        // Losing and regaining the window normally opens the pause popup, which must not appear
        // over the results.
        game.LookAway();

        Assert.Equal(
            $"• Earned {2 * earned} coins\n• Fines 0/3 (-0 coins)\n• Distance 335 m\n• Passengers {people}",
            Hud.m_finishResultText.Text);
        // Doubling pays the earned sum once more, and time stays stopped.
        Assert.Equal((money + earned, 0), (game.Money, Clock.Scale));
        Assert.False(game.CanPress("finish_multiply") || Hud.m_pausePopup.IsActive);
    }

    [Fact]
    public void AContinuedRideWaitsBehindThePausePopupAndFailsForGoodAtTheNextFine()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.OwnStations(18));
        game.Driver.DriveUntil(() => Hud.m_failedPopup.IsActive);
        game.LookAway();
        Assert.Contains("• Fines 3/3 (-300 coins)", Hud.m_failedResultText.Text);
        Assert.True(game.CanPress("failed_continue"));

        Hud.ContinueTrip();
        // Continuing takes one fine back, from 3 to 2, so the very next one ends the ride. Time
        // stays at 0 until the pause popup is dismissed.
        Assert.Equal((2, 0), (Totals.m_fines, Clock.Scale));
        game.Press("pause_resume");
        game.Driver.DriveUntil(() => Hud.m_failedPopup.IsActive);

        Assert.Equal(4, StationManager.instance.m_index);
        Assert.False(game.CanPress("failed_continue"));
    }

    [Fact]
    public void AThirdFineAtTheLastExitFailsTheRideWhichFinishesOnlyIfItIsContinued()
    {
        using var game = TestGame.StartRide();
        game.Driver.DriveUntil(() => Hud.m_failedPopup.IsActive);
        // The stored count already reads 1 although the finish popup is still closed; only
        // continuing opens it.
        Assert.Equal((false, 1), (Hud.m_finishPopup.IsActive, Prefs.GetInt("gm_general_finished")));

        Hud.ContinueTrip();

        Assert.Equal((true, 0), (game.CanPress("finish_menu"), Clock.Scale));
    }

    [Fact]
    public void ComingBackToTheWindowPausesTheRideAndARestartBeginsWithTimeAndSound()
    {
        using var game = TestGame.StartRide();
        game.Hold(Key.W, seconds: 2);
        game.LookAway();
        // Keeps the train itself, since after the restart the static instance is a different one.
        var (train, pausedAt) = (Train, Train.Owner.Position);
        game.Advance(seconds: 1);
        Assert.Equal((pausedAt, true), (train.Owner.Position, Listener.Paused));

        game.Press("pause_restart");
        game.WaitForScene(SceneNames.Loading);
        game.EnterCab();

        Assert.Equal((0, 1, false), (Train.Owner.Position.Z, Clock.Scale, Listener.Paused));
    }

    [Fact]
    public void ImperialUnitsConvertTheReadoutsButNotTheGradeOrTheResults()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.OwnStations(1));
        game.Hold(Key.W, seconds: 7);
        StoredSettings.MetricUnits.IsOn = false;
        // The readouts take up the new unit on the next frame. 60 km/h times 0.621 gives 37 mph.
        game.Frame();
        Assert.Equal(("37 <size=35>mph</size>", "0.20 <size=35>mi</size>"), (Hud.m_speedText.Text, Hud.m_trafficText.Text));

        game.Driver.StopAt(metresShortOfMark: 0.9f);
        // 0.9 m times 3.28 is 2.95 ft, while the reward is still the one for the distance in
        // metres.
        Assert.Equal("2.95 ft / +10 coins", Hud.m_stopText.Text);

        game.Driver.FinishRide();
        Assert.Matches(@"\n• Distance: 3\d\d m\n", Hud.m_finishResultText.Text);
    }

    [Fact]
    public void TheFirstRideAsksForASchemeAndTheButtonsAreExplainedThreeTimes()
    {
        using var game = TestGame.InMenu().JumpTo(SceneNames.Game);
        game.Press("control_simple");
        // Each pass needs the hint to be there to close. The ride after the last pass must offer
        // the buttons at once.
        for (var ride = 0; ride < GameUI.MovementHintShowings; ride++)
        {
            game.Press("close_tutorial");
            game.JumpTo(SceneNames.Game);
        }
        Assert.True(game.CanPress("forward"));

        // Without the stored choice the question comes back, as on a first ride.
        Prefs.Delete(StoredSettings.ControlTypeKey);
        game.JumpTo(SceneNames.Game).Press("control_realistic");
        Assert.True(game.CanPress("handle") && !game.CanPress("forward"));
    }
}
