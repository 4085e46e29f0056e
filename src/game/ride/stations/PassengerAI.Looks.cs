/*
 * Gives a figure its clothes, animation and footsteps: Dress finds the components when the figure
 * starts, and Animate, begun with its first targets, picks a clip each frame from the doors and
 * its speed.
 */
namespace BlueLine.Game.Ride;

public sealed partial class PassengerAI
{
    /// <summary>Metres a second; anyone faster runs.</summary>
    private const float FastestWalk = 3;
    private const float FootstepsVolume = 0.1f;

    /// <summary>Clothes, of which it wears one.</summary>
    public Material[] m_materials = [];
    public AnimationClip m_animationIdle = null!;
    public AnimationClip m_animationWalk = null!;
    public AnimationClip m_animationRun = null!;

    private Animator m_animator = null!;
    private SoundSource m_audioSource = null!;

    private void Dress()
    {
        m_animator = Owner.Get<Animator>();
        m_audioSource = Owner.Get<SoundSource>();
        m_animator.Clip = m_animationIdle;
        Owner.FindBelow<MeshRenderer>()!.Materials[0] = Dice.Pick(m_materials);
    }

    private IEnumerator<Wait> Animate()
    {
        while (true)
        {
            // Only a waiting figure stands idle for doors that are not wide open; one that came by
            // train keeps moving.
            if (!m_arrived && !Doors.AreWideOpen)
            {
                m_animator.Clip = m_animationIdle;
                m_audioSource.Stop();
            }
            else if (m_speed > FastestWalk)
            {
                // Speeds are drawn between 2 and 4, so figures above 3 run, and no footsteps are
                // started for them.
                m_animator.Clip = m_animationRun;
            }
            else
            {
                m_animator.Clip = m_animationWalk;
                m_audioSource.PlayUnlessPlaying();
                m_audioSource.Volume = Doors.m_doorsUnlocked ? FootstepsVolume : 0;
            }
            yield return Wait.EndOfFrame;
        }
    }
}
