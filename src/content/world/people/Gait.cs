using static BlueLine.Content.World.Figures.Bones;

namespace BlueLine.Content.World.Figures;

/// <summary>A way of getting along. Its curves are in degrees, and begin as the heel strikes the ground.</summary>
/// <param name="Hip">How far the thigh is ahead.</param>
/// <param name="Toes">How far the foot points down.</param>
/// <param name="Rise">The metres by which the hips are above where they stand, over one step.</param>
internal sealed record Gait(Loop Hip, Loop Knee, Loop Toes, Loop Rise, float Lean, float ArmSwing, float Elbow)
{
    /// <summary>Two steps of a metre: brisk, at about 2.4 m/s.</summary>
    public static AnimationClip Walk { get; } = new(0.84f, new Gait(
        Hip: new(29, 24, 10, -8, -22, -12, 16, 31),
        Knee: new(5, 18, 12, 6, 14, 52, 58, 22),
        Toes: new(-18, 0, 0, 4, 28, 48, 18, -8),
        Rise: new(-0.046f, -0.03f, -0.004f, -0.002f),
        Lean: 4, ArmSwing: 24, Elbow: 20).Pose);

    /// <summary>About 3.5 m/s.</summary>
    public static AnimationClip Run { get; } = new(0.68f, new Gait(
        Hip: new(30, 20, -4, -25, -20, 8, 38, 44),
        Knee: new(20, 42, 28, 18, 60, 96, 82, 38),
        Toes: new(-6, 0, 14, 50, 82, 78, 30, -6),
        Rise: new(-0.045f, -0.055f, -0.015f, 0.02f),
        Lean: 11, ArmSwing: 36, Elbow: 82).Pose);

    private void Pose(Posture posture, float phase)
    {
        var (stride, sway) = float.SinCosPi(2 * phase + 0.5f);
        posture.Shifts[Pelvis] = new Vector3(-0.012f * sway, Rise.At(2 * phase), 0);
        posture.Turns[Pelvis] = new Vector3(0, -5 * stride, 0);
        posture.Turns[Chest] = new Vector3(Lean, 12 * stride, 0);
        posture.Turns[Head] = new Vector3(-0.7f * Lean, -6 * stride, 0);
        for (var side = Right; side <= Left; side++)
        {
            var (own, sign) = (phase + side / 2f, SignOf(side));
            var (hip, knee) = (-Hip.At(own), Knee.At(own));
            posture.Turns[Thigh + side] = new Vector3(hip, 5 * stride, -1.5f * sign);
            posture.Turns[Shin + side].X = knee;
            posture.Turns[Foot + side].X = Toes.At(own) - hip - knee;
            posture.Turns[UpperArm + side] = new Vector3(ArmSwing * sign * stride + Elbow / 8, -10 * sign, 5 * sign);
            posture.Turns[Forearm + side].X = -Elbow + 12 * sign * stride;
        }
    }
}
