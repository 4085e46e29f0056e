/*
 * Checks the bone matrices an animator yields, for a fixed posture and during the fade from one
 * clip to another.
 */
namespace BlueLine.Tests.Engine;

public sealed class AnimatorTests
{
    [Fact]
    public void A_bone_turns_about_its_joint_and_carries_those_that_hang_on_it()
    {
        using var rig = new EngineRig();
        var leg = new Animator([new(null, new(0, 2, 0)), new(0, new(0, 1, 0))])
        {
            Clip = new AnimationClip(1, (posture, _) => (posture.Turns[0].X, posture.Turns[1].X) = (-90, 90)),
        };

        // The hip is at height 2, the knee at 1 and the foot at the origin. -90 at the hip swings
        // the knee to (0, 2, 1), and 90 at the knee cancels that turn, so the foot hangs one below
        // it.
        var foot = Vector3.Transform(Vector3.Zero, leg.Bones[1]);

        Assert.True(Vector3.Distance(new(0, 1, 1), foot) < 1e-4f, $"The foot is at {foot}.");
    }

    [Fact]
    public void A_new_clip_fades_in_though_it_is_set_every_frame_and_waits_while_the_game_is_frozen()
    {
        using var rig = new EngineRig();
        var raised = new AnimationClip(1, (posture, _) => posture.Shifts[0].Y = 1);
        var animator = new Animator([new(null, Vector3.Zero)]) { Clip = new AnimationClip(1, (_, _) => { }) };

        Assert.InRange(HeightAfter(Animator.FadeSeconds / 2), 0.3f, 0.7f);
        Clock.Scale = 0;
        Assert.InRange(HeightAfter(1), 0.3f, 0.7f);
        Clock.Scale = 1;
        Assert.Equal(1, HeightAfter(Animator.FadeSeconds));

        float HeightAfter(float seconds)
        {
            // Real time ends the loop even at scale 0, and setting the same clip again must not
            // restart the fade.
            for (var end = Clock.RealTime + seconds; Clock.RealTime < end; rig.Frames(1))
                animator.Clip = raised;
            return animator.Bones[0].Translation.Y;
        }
    }
}
