using BlueLine.Content;
using BlueLine.Content.World;
using BlueLine.Engine.Navigation;
using BlueLine.Game.Ride;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class PassengerTests
{
    [Fact]
    public void AtEveryStationAllWalkRoundWhatStandsThereAndThroughADoorwayAndPayTheirFare()
    {
        using var game = TestGame.StartRide(prepare: () =>
        {
            Saves.OwnStations(18);
            Saves.Drive(TrainIds.Model81717, wagonsLevel: 3);
        });

        foreach (var (index, station) in StationManager.instance.m_stations.Index())
        {
            game.Driver.StopAt(metresShortOfMark: index % 2 == 0 ? 9.9f : -2.9f);
            var waiting = station.m_passengers.Count;
            game.Driver.WorkDoors();
            game.Frame();
            var alighting = station.m_passengers.Count - waiting;
            Assert.InRange(waiting, station.IsLast ? 0 : 30, 49);
            Assert.InRange(alighting, index == 0 ? 0 : 30, index == 0 ? 0 : 49);

            for (var seconds = 0.0; seconds < 70 && station.m_passengers.Exists(figure => figure.IsAlive); seconds += 0.1)
            {
                game.Advance(0.1);
                Assert.DoesNotContain(station.m_passengers, figure => figure.IsAlive && IsInsideSomething(figure, station));
            }
            Assert.Equal((waiting, alighting), (station.m_enteredPassengers, station.m_exitedPassengers));

            game.Driver.WorkDoors();
            var before = Totals.m_earned;
            game.Driver.LeaveStation();
            Assert.Equal(2 * waiting, Totals.m_earned - before);
        }
    }

    [Fact]
    public void ClosingDoorsHaltThemAndTheyGoOnWhereverInTheWindowTheDoorsReopen()
    {
        using var game = TestGame.StartRide();
        var station = game.Driver.Station;
        game.Driver.StopAt(metresShortOfMark: -2.9f);
        game.Driver.WorkDoors();
        game.Driver.WorkDoors();
        var halted = station.m_passengers.Select(figure => figure.Position).ToList();

        game.Driver.BackUpUntil(() => game.Driver.MetresToMark > 4);
        game.Driver.StopAt(metresShortOfMark: 9.9f);
        Assert.Equal(halted, station.m_passengers.Select(figure => figure.Position));
        Assert.Equal(0, station.m_enteredPassengers);

        game.Driver.WorkDoors();
        game.Driver.WaitForBoarding();
        Assert.Equal($"+{halted.Count} / +{2 * halted.Count} coins", Hud.m_passengersText.Text);
    }

    private static bool IsInsideSomething(SceneObject figure, StationController station)
    {
        var floor = station.Owner.Get<NavFloor>();
        var inTrain = figure.Position - Train.Owner.Position;
        var isInCarSide = MathF.Abs(inTrain.X + CarPlan.HalfWidth) < 0.1f
            && CarPlan.Doorways(cars: 5).All(z => MathF.Abs(inTrain.Z - z) > CarPlan.DoorWidth / 2 - 0.2f);
        return isInCarSide || floor.Obstacles.Any(obstacle => obstacle.Contains(floor.Locate(figure.Position)));
    }
}
