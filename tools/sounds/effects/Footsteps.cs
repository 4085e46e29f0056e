/*
 * Makes a loop of footsteps by placing twelve slightly irregular steps on a steady beat.
 */
namespace BlueLine.Sounds.Effects;

/// <summary>One person hurrying over a stone floor.</summary>
internal static class Footsteps
{
    private const int Steps = 12;
    private const double StepSeconds = 0.42;

    public static Sound Loop(Random random)
    {
        // Step 0 lands between 0.168 and 0.197 s; odd steps are pitched lower, like the other
        // foot.
        var steps = Enumerable.Range(0, Steps).Select(step =>
            ((step + random.Between(0.4, 0.47)) * StepSeconds, Step(random, pitch: step % 2 == 0 ? 1 : 0.86)));
        // The loop lasts 12 × 0.42 = 5.04 s. A whole, even number of steps keeps both beat and
        // alternation going across the seam.
        return Room.Platform.Around(Sound.Arrange(steps), random).Looped(Steps * StepSeconds);
    }

    /// <summary>The heel, then the sole, then a scuff.</summary>
    private static Sound Step(Random random, double pitch) => Sound.Arrange(
            (0, Tones.Knock(random, 160 * pitch, 3200 * pitch, 0.1)),
            (random.Between(0.05, 0.07), Tones.Knock(random, 400 * pitch, 2400 * pitch, 0.07).Times(0.35)),
            (0.06, random.Noise(0.15, 1200, 4000).Shaped(Envelope.Struck(0.2, attack: 0.03)).AtPeak(-20)))
        .Saturated(2).Times(random.Between(0.7, 1));
}
