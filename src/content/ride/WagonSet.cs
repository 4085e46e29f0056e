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

    /// <summary>Those who get off step this far out before they turn, and so keep clear of those who get on.</summary>
    private const float SteppedOutX = NearEdgeX - 1.5f;

    /// <summary>By the far doors, where the car's side hides a figure from the platform camera as it is removed.</summary>
    private const float InsideX = 0.95f;

    /// <summary>People board two abreast, each this far from the middle of the doorway.</summary>
    private const float FileOffset = 0.27f;

    /// <summary>People make for the doorway ahead of them, and so face the camera, unless one is this close behind.</summary>
    private const float StepBack = 1;

    /// <summary>Standing room behind a doorway, as x and as z from its middle. Each has a straight way out.</summary>
    private static readonly Vector2[] s_vestibule =
        [new(-0.8f, -0.25f), new(-0.7f, 0.3f), new(-0.25f, -0.1f), new(0, 0.45f), new(0.2f, -0.5f), new(0.45f, 0.1f)];

    public static SceneObject Create(string id, int cars, HeadLamps lamps)
    {
        var model = TrainModel.Create(id, cars);
        lamps.Heads.Add(model.Head);
        float[] doorways = [.. CarPlan.Doorways(cars)];
        float[] borders = [doorways[0] + EndReach, .. doorways[1..].Select(z => z + StepBack), doorways[^1] - EndReach];
        var doors = new DoorsController
        {
            m_doorsFront = model.FrontLeaves,
            m_doorsRear = model.RearLeaves,
            m_doorsTrigger = [.. doorways.SelectMany((z, i) => DoorwayVolumes(z, borders[i], borders[i + 1]))],
            m_spawnPoints = [.. doorways.SelectMany(_ => s_vestibule, SpawnPoint)],
        };
        return model.Root.With(doors).Containing(doors.m_doorsTrigger).Containing(doors.m_spawnPoints);
    }

    private static SceneObject SpawnPoint(float z, Vector2 spot) => new SceneObject("Spawn point").At(spot.X, FloorY, z + spot.Y);

    /// <summary>One for the car, and one for each file of boarders across the whole width of the platform.</summary>
    private static SceneObject[] DoorwayVolumes(float z, float frontZ, float rearZ) =>
    [
        DoorwayVolume(z, SteppedOutX, new(new(NearEdgeX, z - StepBack), new(CarPlan.HalfWidth, z + StepBack))),
        DoorwayVolume(z + FileOffset, DoorstepX, new(new(FarEdgeX, z - StepBack), new(NearEdgeX, frontZ))),
        DoorwayVolume(z - FileOffset, DoorstepX, new(new(FarEdgeX, rearZ), new(NearEdgeX, z - StepBack))),
    ];

    private static SceneObject DoorwayVolume(float z, float doorstepX, Footprint area)
    {
        var space = Extent.Between(new(area.Min.X, 0, area.Min.Y - z), new(area.Max.X, 2, area.Max.Y - z));
        return new SceneObject("Doorway volume")
            .At(0, FloorY, z)
            .With(new TriggerVolume(space.Size, space.Centre), new TriggerController { m_event = TriggerEvent.OnDoorEnter })
            .Containing(new SceneObject("Doorstep").At(doorstepX, 0, 0), new SceneObject("Inside").At(InsideX, 0, 0))
            .Hidden();
    }
}
