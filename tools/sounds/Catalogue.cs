using BlueLine.Sounds.Effects;
using BlueLine.Sounds.Music;
using BlueLine.Sounds.Speech;

namespace BlueLine.Sounds;

/// <summary>
/// Every sound and its level in dBFS. The game plays most of them at full volume, so the balance of the mix is set here,
/// with room for two braking trains, the horn, the announcer and the music at once.
/// </summary>
internal static class Catalogue
{
    private const int Seed = 1976;
    private const double VoiceLevel = -24;
    private const double MusicLevel = -33;

    public static IEnumerable<Recipe> Recipes =>
    [
        Piece("music/track-1", FirstTrain.Perform),
        Piece("music/track-2", RiverWaltz.Perform),
        Piece("music/track-3", LastTrainHome.Perform),
        Mono("ui/button", random => Clicks.Button(random).AtPeak(-16)),
        Mono("train/idle", random => Running.Idle(random).AtRms(-22)),
        Mono("train/engine", random => Running.Engine(random).AtRms(-27)),
        Mono("train/joints", random => RailJoints.Loop(random).AtPeak(-11.5)),
        Mono("train/start", random => Running.Start(random).AtPeak(-13)),
        Mono("train/brake", random => Brakes.Service(random).AtRms(-30)),
        Mono("train/hard-brake", random => Brakes.Squeal(random).AtRms(-33)),
        Mono("train/alarm", random => Warnings.Alarm(random).AtRms(-27)),
        Mono("train/horn", random => Warnings.Horn(random).AtPeak(-13.5)),
        Mono("train/horn-end", random => Warnings.HornEnd(random).AtPeak(-12)),
        Mono("train/doors-open", random => Doors.Open(random).AtPeak(-11)),
        Mono("train/doors-close", random => Doors.Close(random).AtPeak(-9)),
        Mono("train/forward", random => Clicks.Notch(random, pitch: 1).AtPeak(-15)),
        Mono("train/reverse", random => Clicks.Notch(random, pitch: 0.78).AtPeak(-15)),
        Mono("train/light", random => Clicks.Toggle(random).AtPeak(-15)),
        Mono("people/footsteps", random => Footsteps.Loop(random).AtPeak(-14)),
        Mono("voice/doors", random => Announcer.Doors(random).AtRms(VoiceLevel)),
        .. StationNames.Phonemes.Select((name, index) =>
            Mono($"voice/current-{index + 1:00}", random => Announcer.Current(random, name).AtRms(VoiceLevel))),
        .. StationNames.Phonemes.Select((name, index) =>
            Mono($"voice/next-{index + 1:00}", random => Announcer.Next(random, name).AtRms(VoiceLevel))).Skip(1),
    ];

    // Each recipe has a generator of its own, so changing one sound leaves the other files as they are.
    private static Recipe Mono(string name, Func<Random, Sound> make) => new(name, () => [make(new Random(Seed))]);

    private static Recipe Piece(string name, Func<Random, Stage> perform) =>
        new(name, () => perform(new Random(Seed)).Record(MusicLevel));
}
