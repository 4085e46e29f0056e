/*
 * Rides past the line's signals with one of them planned red, and checks the warning before it,
 * the wait at it and the fine for running it. Each test starts a ride, plans the signals through
 * PlanOneRed before the driver serves the first station, and then reads the outcome from the cab
 * display, the money and the counts.
 */
using BlueLine.Game.Ride;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class SignalTests
{
    [Fact]
    public void AYellowWarnsOfARedWhichClearsInItsTimeOnceItIsNext()
    {
        using var game = TestGame.StartRide();
        var signals = PlanOneRed(index: 2);
        game.Driver.ServeStation();
        game.Driver.DriveUntil(() => signals[0].m_triggered);
        Assert.True(Hud.m_trafficYellow.IsActive);

        game.Driver.DriveUntil(() => signals[1].m_triggered);
        game.Driver.StopAt();
        Assert.True(Hud.m_trafficRed.IsActive);
        // The slice from index 2 has to be exactly these three materials, so a fourth lamp or a
        // second lit one fails as well.
        Assert.Equal([signals[2].m_disabled, signals[2].m_disabled, signals[2].m_red], signals[2].m_meshRenderer.Materials[2..]);

        game.AdvanceUntil(() => Hud.m_trafficGreen.IsActive, seconds: 20);
        game.Driver.ServeStation();
        game.Driver.DriveUntil(() => signals[2].m_triggered);
        Assert.Equal(0, Totals.m_fines);
    }

    [Fact]
    public void PassingARedIsFinedOnceEvenIfTheTrainBacksThroughIt()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.Have(money: 500));
        var red = PlanOneRed(index: 1)[1];
        game.Driver.ServeStation();
        var before = game.Money;

        game.Driver.DriveUntil(() => red.m_triggered, runsReds: true);
        Assert.Equal(("Red signal passed (-100 coins)", true), (Hud.m_fineText.Text, Hud.m_finePart.IsActive));

        game.Hold(Key.S, seconds: 7);
        // A distance above zero puts the signal ahead of the train again, so the train has passed
        // it twice, once each way.
        game.Driver.BackUpUntil(() => Train.DistanceTo(red.Owner) > 0);
        // The red is at index 1, and the index stays at 2 after backing up, so the same signal is
        // not met and fined anew.
        Assert.Equal((before - 100, 1, 2), (game.Money, Prefs.GetInt("gm_stats_fines"), TrafficManager.instance.m_index));
        Assert.False(Hud.m_finePart.IsActive);
    }

    private static TrafficController[] PlanOneRed(int index)
    {
        var signals = TrafficManager.instance.m_trafficControllers;
        foreach (var signal in signals)
            (signal.m_stop, signal.m_stopTime) = (signal == signals[index], 40);
        return signals;
    }
}
