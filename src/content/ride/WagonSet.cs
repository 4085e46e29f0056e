using BlueLine.Content.World;
using BlueLine.Engine.Navigation;
using BlueLine.Game.Ride;
using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.Ride;

/// <summary>One train at one length, with doors that passengers can use.</summary>
internal static class WagonSet
{
    // The end volumes reach past the train, to whoever was halted on the way to it before it moved along the window.
    private const float EndReach = 20;
    private const float DoorstepX = NearEdgeX - 0.35f;

    /// <summary>By the far doors, where the car's side hides a figure from the platform camera as it is removed.</summary>
    private const float InsideX = 0.95f;

    /// <summary>People board two abreast, each this far from the middle of the doorway.</summary>
    private const float FileOffset = 0.27f;

    /// <summary>
    /// Standing room behind a doorway, in rows across the car from the rear, as x and as z from its middle. Those who get
    /// off step out to a spot of their row before they turn, and so keep clear of those who get on; the farther forward
    /// the row, the farther out, so that they walk away in lanes rather than in one file. Each way out is straight, and
    /// crosses the side of the car near the middle of the doorway.
    /// </summary>
    private static readonly VestibuleRow[] s_vestibule =
    [
        new(-1, -0.175f, new(NearEdgeX - 1.05f, 0), [new(0.2f, -0.5f), new(-0.8f, -0.25f)]),
        new(-0.175f, 0.2f, new(NearEdgeX - 1.65f, 0), [new(-0.25f, -0.1f), new(0.45f, 0.1f)]),
        new(0.2f, 1, new(NearEdgeX - 2.25f, -0.2f), [new(-0.7f, 0.3f), new(0, 0.45f)]),
    ];

    public static SceneObject Create(string id, int cars, HeadLamps lamps)
    {
        var model = TrainModel.Create(id, cars);
        lamps.Heads.Add(model.Head);
        float[] doorways = [.. CarPlan.Doorways(cars)];
        var halfways = doorways.Zip(doorways[1..], (front, rear) => (front + rear) / 2);
        float[] borders = [doorways[0] + EndReach, .. halfways, doorways[^1] - EndReach];
        var doors = new DoorsController
        {
            m_doorsFront = model.FrontLeaves,
            m_doorsRear = model.RearLeaves,
            m_doorsTrigger = [.. doorways.SelectMany((z, i) => DoorwayVolumes(z, borders[i], borders[i + 1]))],
            m_spawnPoints = [.. doorways.SelectMany(_ => s_vestibule.SelectMany(row => row.Spots), SpawnPoint)],
        };
        return model.Root.With(doors).Containing(doors.m_doorsTrigger).Containing(doors.m_spawnPoints);
    }

    private static SceneObject SpawnPoint(float z, Vector2 spot) => new SceneObject("Spawn point").At(spot.X, FloorY, z + spot.Y);

    /// <summary>
    /// One for each row of the vestibule, and one for each file of boarders across the whole width of the platform, from
    /// the doorway to half way to the next, so that everyone makes for the nearest.
    /// </summary>
    private static IEnumerable<SceneObject> DoorwayVolumes(float z, float frontZ, float rearZ) =>
    [
        .. s_vestibule.Select(row =>
            DoorwayVolume(z, row.SteppedOut, new(new(NearEdgeX, z + row.FromZ), new(CarPlan.HalfWidth, z + row.ToZ)))),
        DoorwayVolume(z, new(DoorstepX, FileOffset), new(new(FarEdgeX, z), new(NearEdgeX, frontZ))),
        DoorwayVolume(z, new(DoorstepX, -FileOffset), new(new(FarEdgeX, rearZ), new(NearEdgeX, z))),
    ];

    /// <param name="doorstep">As x and as z from the middle of the doorway.</param>
    private static SceneObject DoorwayVolume(float z, Vector2 doorstep, Footprint area)
    {
        var space = Extent.Between(new(area.Min.X, 0, area.Min.Y - z), new(area.Max.X, 2, area.Max.Y - z));
        return new SceneObject("Doorway volume")
            .At(0, FloorY, z)
            .With(new TriggerVolume(space.Size, space.Centre), new TriggerController { m_event = TriggerEvent.OnDoorEnter })
            .Containing(
                new SceneObject("Doorstep").At(doorstep.X, 0, doorstep.Y),
                new SceneObject("Inside").At(InsideX, 0, doorstep.Y))
            .Hidden();
    }

    /// <summary>A row of standing room, from <see cref="FromZ"/> to <see cref="ToZ"/> along the car.</summary>
    private sealed record VestibuleRow(float FromZ, float ToZ, Vector2 SteppedOut, Vector2[] Spots);
}
