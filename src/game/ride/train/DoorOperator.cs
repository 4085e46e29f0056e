namespace BlueLine.Game.Ride;

/// <summary>A component that slides all the door leaves of a train together.</summary>
public abstract class DoorOperator(float unlockTime) : Component
{
    public SceneObject[] m_doorsFront = [];
    public SceneObject[] m_doorsRear = [];

    /// <summary>The seconds that the leaves take from one end to the other.</summary>
    public float m_unlockTime = unlockTime;
    public Vector3 m_lockedPosition = Vector3.Zero;
    public Vector3 m_unlockedPositionFront = new(0, 0, 0.6f);
    public Vector3 m_unlockedPositionRear = new(0, 0, -0.6f);

    protected IEnumerable<Wait> Slide(bool open)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(1, progress + Clock.StepTime / m_unlockTime);
            var openness = open ? progress : 1 - progress;
            foreach (var leaf in m_doorsFront)
                leaf.LocalPosition = Vector3.Lerp(m_lockedPosition, m_unlockedPositionFront, openness);
            foreach (var leaf in m_doorsRear)
                leaf.LocalPosition = Vector3.Lerp(m_lockedPosition, m_unlockedPositionRear, openness);
            yield return Wait.Step;
        }
    }
}
