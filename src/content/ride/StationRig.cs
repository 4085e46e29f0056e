using BlueLine.Content.World.Stations;
using BlueLine.Engine.Navigation;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.Ride;

/// <summary>Gives a station's model what the rules need: its points, its floor to walk on and its places to wait.</summary>
internal static class StationRig
{
    /// <summary>
    /// Lanes of waiting places, back from the first. Their spread staggers the arrivals at a doorway. They reach back to
    /// where the shortest train ends if it overshoots.
    /// </summary>
    private static readonly (float X, int Rows)[] s_waitingLanes =
        [(-2.9f, 12), (-3.6f, 21), (-4.8f, 8), (-6, 12), (-7.4f, 10), (-8.8f, 6)];
    private static readonly Vector2 s_waitingPlace = new(1.2f, 2);
    private static readonly float s_firstWaitingZ = WaitingZ - s_waitingPlace.Y / 2;
    private static readonly Footprint s_platform = new(new(FarEdgeX, StartZ), new(NearEdgeX, EndZ));

    /// <summary>The controller is on the model's root, which belongs at the stop mark.</summary>
    public static StationController Create(int number)
    {
        var model = StationModel.Create(number);
        var root = model.Root;
        var next = PlayerData.m_stations.ElementAtOrDefault(number);
        Footprint[] obstacles = [.. model.Obstacles.Select(Footprint.Of)];
        root.Add(new NavFloor(s_platform.Inflate(-NavFloor.Clearance), obstacles));
        return root.Add(new StationController
        {
            m_id = PlayerData.m_stations[number - 1],
            m_next = next ?? StationController.EndOfLine,
            m_spawnArea = [.. WaitingPlaces(obstacles).Select(SpawnBox)],
            m_exits = [.. StationModel.Exits.Select(exit => Point("Exit", exit))],
            m_stopPoint = Point("Stop mark", Vector3.Zero),
            m_endPoint = Point("End", new(0, 0, EndZ)),
            m_aiSpawnPoint = Point("Traffic start", new(OtherTrackX, 0, 90)),
            m_aiStopPoint = Point("Traffic stop", new(OtherTrackX, 0, -100)),
            m_clock = root.Add(new ClockController { m_clockText = model.TimeOfDay, m_intervalText = model.Interval }),
            m_mirror = model.Mirror.Add(new MirrorController()),
            m_stationCurrent = SoundClip.Named($"voice/current-{number:00}"),
            m_stationNext = next is null ? null : SoundClip.Named($"voice/next-{number + 1:00}"),
        });

        SceneObject Point(string name, Vector3 place) => root.AddChild(new SceneObject(name) { LocalPosition = place });

        SceneObject SpawnBox(Footprint place) => root.AddChild(new SceneObject("Waiting place")
        {
            LocalPosition = new(place.Center.X, FloorY, place.Center.Y),
            LocalScale = new(place.Size.X, 1, place.Size.Y),
        });
    }

    private static IEnumerable<Footprint> WaitingPlaces(Footprint[] obstacles) =>
        from lane in s_waitingLanes
        from row in Enumerable.Range(0, lane.Rows)
        let place = Footprint.Around(new Vector2(lane.X, s_firstWaitingZ - row * s_waitingPlace.Y), s_waitingPlace)
        where !obstacles.Any(place.Inflate(NavFloor.Clearance).Overlaps)
        select place;
}
