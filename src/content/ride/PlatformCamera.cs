using BlueLine.Content.World;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Ride;

/// <summary>
/// Looks back along the doors from beside the cab, clear of the columns and over the heads of those who walk away from it.
/// If the train has stopped well short, it stands a little ahead of the cab, so that the whole crowd is still in front of
/// it.
/// </summary>
internal sealed class PlatformCamera : Component
{
    /// <summary>How far it keeps ahead of the first who wait.</summary>
    private const float Clearance = 2.5f;

    private static readonly Vector3 s_besideCab = new(-3.8f, 4f, -0.2f);

    /// <summary>To be made a child of the player's train.</summary>
    public static SceneObject Create() =>
        new SceneObject("Platform camera") { LocalRotation = Turn.Towards(new Vector3(0.3f, -0.22f, -1)) }
            .With(new Camera { FieldOfView = 42 }, new PlatformCamera());

    protected override void OnEnabled()
    {
        var train = TrainController.instance;
        var shortOfMark = train.m_stationController is { } station ? train.DistanceTo(station.m_stopPoint) : 0;
        var ahead = StationPlan.WaitingZ + Clearance - (s_besideCab.Z - shortOfMark);
        Owner.LocalPosition = s_besideCab + Vector3.UnitZ * MathF.Max(0, ahead);
    }
}
