namespace BlueLine.Engine.Animation;

/// <summary>A movement that repeats.</summary>
/// <param name="pose">Bends a straight posture for a moment of the cycle, which runs from 0 to 1.</param>
public sealed class AnimationClip(float seconds, Action<Posture, float> pose)
{
    internal void Sample(Posture posture, double time)
    {
        posture.Clear();
        pose(posture, (float)(time / seconds % 1));
    }
}
