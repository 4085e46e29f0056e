using BlueLine.Game.Menus;

namespace BlueLine.Game.Garage;

/// <summary>A pivot that glides to the train on display, with a camera that the player drags round it.</summary>
/// <param name="positions">Where the pivot lies for each train.</param>
/// <param name="cameraLocalBounds">Where the camera may be, seen from the pivot.</param>
public sealed class CamareGarageController(IReadOnlyList<Point3> positions, Extent cameraLocalBounds) : Component
{
    private const float ArrivalDistance = 0.05f;

    private readonly IReadOnlyList<Point3> m_positions = positions;
    private readonly Extent _cameraLocalBounds = cameraLocalBounds;

    /// <summary>The share of the remaining way that the pivot covers in a second.</summary>
    private readonly float m_speed = 3;

    /// <summary>Metres for a drag across the whole screen.</summary>
    private readonly float _rotationSensitivity = 3;
    private SceneObject m_target = null!;
    private Camera m_camera = null!;
    private bool m_move;
    private int m_index;
    private Vector2 m_previousRotation;

    private static bool IsTrainOnView => BackButton.m_history is [GarageTrainPage] or [_, _, PlayTrainsPage];

    public void ChangeCameraPostiton(int index) => (m_index, m_move) = (index, true);

    protected override void OnWake() => (m_target, m_camera) = (Owner, Owner.FindAllBelow<Camera>().First());

    protected override void OnStart() => GarageManager.instance.OnSwitch += ChangeCameraPostiton;

    protected override void OnFrame()
    {
        if (m_move)
            Glide();
        if (Pointer.IsHeldOnWorld && !Pointer.WentDown && IsTrainOnView)
            Orbit(Pointer.ViewportPosition - m_previousRotation);
        m_previousRotation = Pointer.ViewportPosition;
    }

    private void Glide()
    {
        var goal = m_positions[m_index];
        m_target.Position = Point3.Lerp(m_target.Position, goal, Math.Clamp(Clock.DeltaTime * m_speed, 0, 1));
        m_move = Point3.Distance(m_target.Position, goal) >= ArrivalDistance;
    }

    private void Orbit(Vector2 drag)
    {
        var eye = m_camera.Owner;
        eye.Position += new Vector3(drag.X, -drag.Y, 0) * _rotationSensitivity;
        eye.LocalPosition = Vector3.Clamp(eye.LocalPosition - Point3.Origin, _cameraLocalBounds.Min, _cameraLocalBounds.Max);
        eye.LookAt(m_target.Position);
    }
}
