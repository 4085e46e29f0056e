using BlueLine.Engine.Navigation;

namespace BlueLine.Game.Ride;

/// <summary>
/// A figure that stands until a doorway gives it targets. One that was waiting then walks to the doorway and into the car;
/// one that came by train walks to the doorway and on to an exit.
/// </summary>
public sealed partial class PassengerAI : Component
{
    private const float ArrivesWithin = 0.1f;
    private const float m_damping = 4;

    /// <summary>Metres. Nearer than this to its point, a figure has no way to go.</summary>
    private const float NoWayWithin = 0.00001f;

    /// <summary>Metres a second.</summary>
    public float m_speed;

    /// <summary>It came by train.</summary>
    public bool m_arrived;

    /// <summary>The doorway, then a spot inside the car.</summary>
    public SceneObject[] m_targets = [];
    public bool m_useNavigation;

    /// <summary>Closing doors have halted it.</summary>
    public bool m_pauseNavigation;
    public bool m_useInterior;

    private NavAgent m_agent = null!;
    private StationController m_stationController = null!;

    private static DoorsController Doors => TrainController.instance.m_doorsController;

    public void SetTargets(SceneObject[] newTargets)
    {
        if (m_targets.Length == 0)
        {
            m_targets = newTargets;
            StartRoutine(m_arrived ? SetInteriorMovement(m_targets[0]) : SetNavigationDestination(m_targets[0]));
            StartRoutine(Animate());
        }
        else if (m_pauseNavigation)
        {
            UnpauseNavigation();
            StartRoutine(SetNavigationDestination(m_targets[0]));
        }
    }

    public void EnableNavigation() => (m_useNavigation, m_agent.Enabled, m_agent.Speed) = (true, true, m_speed);

    public void DisableNavigation() => (m_useNavigation, m_agent.Enabled, m_agent.Speed) = (false, false, 0);

    public void PauseNavigation() => m_pauseNavigation = true;

    public void UnpauseNavigation() => m_pauseNavigation = false;

    public void EnableInteriorMovement() => m_useInterior = true;

    public void DisableInteriorMovement() => m_useInterior = false;

    protected override void OnStart()
    {
        m_speed = Dice.Between(2, 4);
        m_agent = Owner.Get<NavAgent>();
        m_stationController = TrainController.instance.m_stationController!;
        Dress();
    }

    private IEnumerator<Wait> SetNavigationDestination(SceneObject point)
    {
        EnableNavigation();
        m_agent.SetDestination(point.Position);
        yield return Wait.Seconds(1);
        do
        {
            yield return Wait.EndOfFrame;
            if (!m_arrived && !Doors.AreWideOpen)
            {
                PauseNavigation();
                DisableNavigation();
                yield break;
            }
        }
        while (m_agent.RemainingDistance > ArrivesWithin);

        DisableNavigation();
        if (m_arrived)
        {
            m_stationController.m_exitedPassengers++;
            Owner.Destroy();
        }
        else
        {
            StartRoutine(SetInteriorMovement(m_targets[1]));
        }
    }

    private IEnumerator<Wait> SetInteriorMovement(SceneObject point)
    {
        EnableInteriorMovement();
        while (Point3.Distance(Owner.Position, point.Position) > ArrivesWithin)
        {
            yield return Wait.Step;
            var offset = (point.Position - Owner.Position) with { Y = 0 };
            var direction = offset.Length() < NoWayWithin ? Vector3.Zero : Vector3.Normalize(offset);
            Owner.Position += direction * m_speed * Clock.StepTime;
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Turn.Towards(direction), Clock.StepTime * m_damping);
        }

        DisableInteriorMovement();
        if (m_arrived)
        {
            StartRoutine(SetNavigationDestination(Dice.Pick(m_stationController.m_exits)));
        }
        else
        {
            m_stationController.m_enteredPassengers++;
            Owner.DestroyAfter(0.5f);
        }
    }
}
