using NWaves.Operations;

namespace BlueLine.Sounds;

/// <summary>A space that sounds echo in.</summary>
/// <param name="Seconds">How long the low notes take to die away; the high ones go sooner.</param>
/// <param name="Delay">Seconds until the first reflection.</param>
/// <param name="Wetness">The strength of the reflections against the direct sound.</param>
internal sealed record Room(double Seconds, double Delay, double Wetness)
{
    public static Room Cab { get; } = new(0.25, 0.004, 0.35);

    public static Room Carriage { get; } = new(0.6, 0.012, 0.28);

    public static Room Tunnel { get; } = new(1.3, 0.015, 0.55);

    public static Room Platform { get; } = new(1.7, 0.03, 0.4);

    public static Room Hall { get; } = new(3.4, 0.035, 0.5);

    public Sound Around(Sound sound, Random random)
    {
        var response = Sound.Mix(
            random.Noise(Seconds, 140, 1800).Shaped(Envelope.Struck(Seconds, attack: 0.01)),
            random.Noise(Seconds, 1800, 6000).Shaped(Envelope.Struck(Seconds / 2, attack: 0.005)));
        var echoes = new Sound(Operation.Convolve(sound.Signal, response.Signal).Samples);
        return Sound.Arrange((0, sound), (Delay, echoes.Times(Wetness * Math.Sqrt(Energy(sound) / Energy(echoes)))));
    }

    private static double Energy(Sound sound) => sound.Rms * sound.Rms * sound.Seconds;
}
