/*
 * Watches the passengers at the platforms: where they walk, when they board or alight and what
 * they pay. Rides are run step by step, and positions are compared with the obstacles of each
 * station's floor and with the doorways of the car plan. Positions relative to the train serve for
 * doors and walls, while the floor has flat coordinates of its own, whose Y runs along the track.
 * The private helpers at the end hold these geometric rules.
 */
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
            // Alternates between the two ends of the stopping window, 9.9 m short of the mark and
            // 2.9 m past it, where the doors are furthest from their usual places.
            game.Driver.StopAt(metresShortOfMark: index % 2 == 0 ? 9.9f : -2.9f);
            var waiting = station.m_passengers.Count;
            game.Driver.WorkDoors();
            game.Frame();
            // Those alighting join the same list when the doors open, so its growth is their
            // number. Nobody alights at the first station, and the last may have nobody waiting.
            var alighting = station.m_passengers.Count - waiting;
            Assert.InRange(waiting, station.IsLast ? 0 : 30, 49);
            Assert.InRange(alighting, index == 0 ? 0 : 30, index == 0 ? 0 : 49);

            // Looks every tenth of a second and stops early once all have gone. If 70 seconds are
            // not enough, the counts below disagree.
            for (var seconds = 0.0; seconds < 70 && station.m_passengers.Exists(figure => figure.IsAlive); seconds += 0.1)
            {
                game.Advance(0.1);
                Assert.DoesNotContain(station.m_passengers, figure => figure.IsAlive && IsInsideSomething(figure, station));
                Assert.DoesNotContain(station.m_passengers, figure => figure.IsAlive && CrowdsTheCamera(figure));
            }
            Assert.Equal((waiting, alighting), (station.m_enteredPassengers, station.m_exitedPassengers));

            game.Driver.WorkDoors();
            // Fares are credited while the train leaves, so the sum is noted after the doors
            // close; the reward for stopping is then already in it.
            var before = Totals.m_earned;
            game.Driver.LeaveStation();
            Assert.Equal(2 * waiting, Totals.m_earned - before);
        }
    }

    [Fact]
    public void AtEveryStationEachPlaceWhereADoorCanStopIsClearAndCanBeWalkedTo()
    {
        using var game = TestGame.StartRide();
        var doorstepX = InTrain(Train.m_doorsController.m_doorsTrigger[0].Children[0]).X;
        float[] doorways = [.. CarPlan.Doorways(cars: 5)];

        foreach (var station in StationManager.instance.m_stations)
        {
            var floor = station.Owner.Get<NavFloor>();
            var boxes = Array.ConvertAll(station.m_spawnArea, box => floor.Locate(box.Position));
            // The doorways run from front to rear. Stopping short moves them back by up to 10 m
            // and overrunning moves them forward by up to 3 m, so the sweep covers the whole
            // window.
            for (var z = doorways[^1] - 10; z <= doorways[0] + 3; z += 0.5f)
            {
                var doorstep = new Vector2(doorstepX, z);
                Assert.DoesNotContain(floor.Obstacles, obstacle => obstacle.Contains(doorstep));
                // The path starts from the spawn area nearest along the platform, as Y on the
                // floor matches z along the track.
                Assert.NotNull(floor.FindPath(boxes.MinBy(box => MathF.Abs(box.Y - z)), doorstep));
            }
        }
    }

    [Fact]
    public void ClosingDoorsHaltThemAndTheyGoOnWhereverInTheWindowTheDoorsReopen()
    {
        using var game = TestGame.StartRide();
        var station = game.Driver.Station;
        game.Driver.StopAt(metresShortOfMark: -2.9f);
        game.Driver.WorkDoors();
        // Shuts the doors as soon as they have opened, which catches the passengers on their way.
        game.Driver.WorkDoors();
        var halted = station.m_passengers.Select(figure => figure.Position).ToList();

        game.Driver.BackUpUntil(() => game.Driver.MetresToMark > 4);
        // Reopens at the opposite end of the window, 12.8 m further back, so the old paths no
        // longer lead to a doorway.
        game.Driver.StopAt(metresShortOfMark: 9.9f);
        Assert.Equal(halted, station.m_passengers.Select(figure => figure.Position));
        Assert.Equal(0, station.m_enteredPassengers);

        game.Driver.WorkDoors();
        game.Driver.WaitForBoarding();
        Assert.Equal($"+{halted.Count} / +{2 * halted.Count} coins", Hud.m_passengersText.Text);
    }

    [Fact]
    public void WheneverTheDoorsAreShutOnTheCrowdNobodyWalksThroughALeaf()
    {
        const float halfShoulders = 0.15f;
        using var game = TestGame.StartRide();
        // One station is served first, so that the next has people getting off as well as on.
        game.Driver.ServeStation();
        game.Driver.StopAt();
        var (station, doors) = (game.Driver.Station, Train.m_doorsController);
        var crossings = 0;
        game.FrameEnded += () =>
        {
            // The leaf's own offset gives half the opening, so the permitted distance from the
            // doorway's middle shrinks as the doors close.
            var halfGap = doors.m_doorsFront[0].LocalPosition.Z;
            foreach (var place in station.m_passengers.Where(figure => figure.IsAlive).Select(InTrain).Where(IsInCarSide))
            {
                crossings++;
                Assert.InRange(MetresFromDoorway(place), 0, halfGap - halfShoulders);
            }
        };

        // Each round leaves the doors open 0.4 seconds longer, so that they close on the crowd at
        // different points of its walk.
        for (var secondsOpen = 0.0; secondsOpen < 4; secondsOpen += 0.4)
        {
            game.Driver.WorkDoors();
            game.Advance(secondsOpen);
            game.Driver.WorkDoors();
        }

        // Without any crossing the check on each frame would have passed for nothing.
        Assert.True(crossings > 0 && station.m_enteredPassengers > 0 && station.m_exitedPassengers > 0);
    }

    private static Vector3 InTrain(SceneObject figure) => figure.Position - Train.Owner.Position;

    /// <summary>
    /// The platform side of the cars lies at minus half their width; 0.1 m either way counts as
    /// being in it.
    /// </summary>
    private static bool IsInCarSide(Vector3 place) => MathF.Abs(place.X + CarPlan.HalfWidth) < 0.1f;

    private static float MetresFromDoorway(Vector3 place) => CarPlan.Doorways(cars: 5).Min(z => MathF.Abs(place.Z - z));

    private static bool CrowdsTheCamera(SceneObject figure) => figure.Position.Z > Train.m_stationCamera.Position.Z - 2;

    private static bool IsInsideSomething(SceneObject figure, StationController station)
    {
        var floor = station.Owner.Get<NavFloor>();
        var place = InTrain(figure);
        // In the plane of the car side, anything further from a doorway's middle than half its
        // width less 0.2 m counts as wall.
        var isInWall = IsInCarSide(place) && MetresFromDoorway(place) > CarPlan.DoorWidth / 2 - 0.2f;
        return isInWall || floor.Obstacles.Any(obstacle => obstacle.Contains(floor.Locate(figure.Position)));
    }
}
