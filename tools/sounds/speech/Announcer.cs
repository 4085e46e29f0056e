using System.Runtime.InteropServices;

namespace BlueLine.Sounds.Speech;

/// <summary>The recorded voice, as it comes out of a carriage loudspeaker.</summary>
internal static class Announcer
{
    private const string Station = "st'ants;ija";

    /// <summary>For sox: thins the bass, lifts the consonants and evens out the syllables, to carry over the train.</summary>
    private const string Studio =
        "highpass 180 equalizer 2400 1q 2 norm -3 compand 0.002,0.06 6:-70,-70,-50,-42,-24,-20,0,-15 0 -20 0.004";

    /// <summary>«Станція …»</summary>
    public static Sound Current(Random random, string name) => Broadcast(random, AfterChime(Say($"[[{Station}]], [[{name}]].")));

    /// <summary>«Обережно, двері зачиняються»</summary>
    public static Sound Doors(Random random) =>
        Broadcast(random, AfterChime(Say("[[obEr'EZno]], [[dv'Er;i zatSIn;|'aj|ut;s;a]].")));

    /// <summary>«Наступна станція …». It follows the doors warning, so it has no chime.</summary>
    public static Sound Next(Random random, string name) => Broadcast(random, Say($"[[nast'upna {Station}]], [[{name}]]."));

    private static Sound Say(string phonemes)
    {
        var wave = Command.Pipe([], "espeak-ng", "-v", "uk", "-s", "100", "-p", "42", "-a", "70", "--stdout", phonemes);
        var raw = Command.Pipe(wave, "sox", $"-R -V1 -t wav - -t f32 - gain -12 rate {Sound.Rate} {Studio}".Split(' '));
        return new Sound(MemoryMarshal.Cast<byte, float>(raw).ToArray()).Trimmed().AtRms(-15);
    }

    private static Sound AfterChime(Sound speech) => Sound.Arrange((0, Bell(784)), (0.32, Bell(622)), (1, speech));

    private static Sound Bell(double hertz) =>
        Sound.Mix(Tones.Ring(hertz, 1.5, 0.4), Tones.Ring(hertz * 2, 0.7, 0.09), Tones.Ring(hertz * 4.1, 0.25, 0.04));

    private static Sound Broadcast(Random random, Sound sound) =>
        Room.Carriage.Around(sound.Band(200, 4800), random).Saturated(2).Trimmed();
}
