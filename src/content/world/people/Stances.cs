/*
 * Defines the idle clips, each a length in seconds and a function that sets the posture for a
 * phase from 0 to 1. Stand is the base: it shifts the weight, breathes and glances about. The
 * other two clips call it first and then overwrite arms or head, so that order matters.
 */
using static BlueLine.Content.World.Figures.Bones;

namespace BlueLine.Content.World.Figures;

/// <summary>Ways of waiting for a train.</summary>
internal static class Stances
{
    private static readonly Loop s_weight = new(1, 1, 0.9f, -0.8f, -1, -1, -0.9f, 0.7f);
    /// <summary>
    /// Degrees of turn to either side. The chest takes a fifth and carries the head, so a key of 45
    /// turns the face by about 54.
    /// </summary>
    private static readonly Loop s_glance = new(0, 0, 4, 42, 45, 40, 0, -3, 0, -30, -34, -4);

    public static AnimationClip LookingAbout { get; } = new(13, Stand);

    public static AnimationClip HandsInPockets { get; } = new(15, (posture, phase) =>
    {
        Stand(posture, phase);
        for (var side = Right; side <= Left; side++)
        {
            // A negative x turn takes a limb ahead, so the elbow goes back and the forearm comes
            // forward.
            posture.Turns[UpperArm + side] = new Vector3(13, -24 * SignOf(side), SignOf(side));
            posture.Turns[Forearm + side].X = -44;
        }
    });

    public static AnimationClip Reading { get; } = new(11, (posture, phase) =>
    {
        Stand(posture, phase);
        // An eighth of the glance keeps the face near the raised right hand, between about 2 and
        // 12 degrees.
        posture.Turns[Head] = new Vector3(20, 6 + s_glance.At(phase) / 8, 0);
        posture.Turns[UpperArm] = new Vector3(-12, -28, 0);
        posture.Turns[Forearm].X = -96 + 2 * float.SinPi(10 * phase);
    });

    private static void Stand(Posture posture, float phase)
    {
        // Whole cycles, four breaths to a clip, so that its end meets its start.
        var (weight, breath) = (s_weight.At(phase), float.SinPi(8 * phase));
        posture.Shifts[Pelvis] = new Vector3(0.028f * weight, -0.004f, 0);
        posture.Turns[Pelvis].Z = 2 * weight;
        posture.Turns[Chest] = new Vector3(0.8f * breath, s_glance.At(phase) / 5, -2.5f * weight);
        posture.Turns[Head].Y = s_glance.At(phase);
        for (var side = Right; side <= Left; side++)
        {
            var sign = SignOf(side);
            // Only the leg without the weight is slack: at weight 1 that is the left. Its turns of
            // -7, 13 and -6 add up to 0, which keeps the sole level.
            var slack = MathF.Max(0, -weight * sign);
            // Of the 3.9 degrees, 2 undo the pelvis's roll and about 1.9 its shift of 0.028 over a
            // leg of 0.84, so the feet stay in place.
            posture.Turns[Thigh + side] = new Vector3(-7 * slack, 7 * sign, 1.5f * sign - 3.9f * weight);
            posture.Turns[Shin + side].X = 13 * slack;
            posture.Turns[Foot + side].X = -6 * slack;
            posture.Turns[UpperArm + side] = new Vector3(3 + breath, 0, 3 * sign);
            posture.Turns[Forearm + side].X = -14;
        }
    }
}
