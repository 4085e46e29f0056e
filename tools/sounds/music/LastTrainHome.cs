/*
 * Splits five-note chords between two players: the lowest note goes to the bass, the other four to
 * the keys. Both repeat a fixed rhythm until the last bar, which they hold for four beats under
 * the final melody note. Perform only collects the notes; the caller records the Stage.
 */
namespace BlueLine.Sounds.Music;

/// <summary>A late-night ballad in F major for vibraphone, electric piano and bass.</summary>
internal static class LastTrainHome
{
    private const string F = "F2 A3 C4 E4 G4";
    private const string Gm = "G2 A#3 D4 F4 A4";
    private const string Am = "A2 G3 C4 E4 A4";
    /// <summary>
    /// B flat is written A#: HertzOf splits "A#1" into the name "A#" and the octave 1.
    /// </summary>
    private const string BFlat = "A#1 A3 C4 D4 F4";
    private const string BFlatM = "A#1 G3 A#3 C#4 F4";
    private const string CSus = "C2 G3 A#3 D4 F4";
    private const string C = "C2 G3 A#3 D4 E4";
    private const string Dm = "D2 F3 A3 C4 E4";

    /// <summary>
    /// A leading "-:.5" sounds nothing but moves the beat on, so A4 enters at 0.5.
    /// </summary>
    private static readonly Bar[] s_theme =
    [
        new(F, "-:.5 A4:.5 C5:.5 E5:2.5"), new(Dm, "F5:.5 E5 C5:.5 A4:2"),
        new(Gm, "-:.5 A#4:.5 D5:.5 F5:1.5 A5"), new(CSus, "G5:3"),
        new(Am, "-:.5 E5:.5 G5:.5 E5:1.5 C5"), new(Dm, "D5:.5 E5 F5:.5 A4:2"),
    ];

    private static readonly Bar[] s_score =
    [
        new(BFlat), new(CSus),
        .. s_theme, new(Gm, "A#4:1.5 D5:.5 F5 D5"), new(C, "E5:1.5 D5:.5 C5:2"),
        new(BFlat, "- F5:.5 G5:.5 A5:2"), new(BFlatM, "G5:1.5 F5:.5 C#5:2"),
        new(Am, "C5 E5:.5 G5:2.5"), new(Dm, "F5:1.5 E5:.5 D5:2"),
        new(Gm, "- D5:.5 F5:.5 A5 A#5"), new(Am, "C6:1.5 A5:.5 E5:2"), new(BFlat, "F5:1.5 D5:.5 A5:2"), new(C, "G5:3"),
        .. s_theme, new(Gm, "A#4:1.5 D5:.5 F5:2"), new(BFlatM, "C#5:2 G4:2"),
        new(F, "A4:4"),
    ];

    public static Stage Perform(Random random)
    {
        // Upper voices start 0.03 beats apart, so the fourth comes 0.09 beats, about 0.07 s, after
        // the first.
        var keys = new Player(Instruments.ElectricPiano, Gain: 0.2, Pan: -0.35);
        var bass = new Player(Instruments.Bass, Gain: 0.5, Pan: 0);
        return new Stage(random, s_score, beatsPerBar: 4, beatsPerMinute: 80)
            .Melody(new Player(Instruments.Vibraphone, Gain: 0.8, Pan: 0.3), ..)
            .Chords(keys, ..^1, 1.., (0, 1.3), (1.5, 2.3))
            .Chords(bass, 2..^1, ..1, (0, 2.3), (2.5, 1.3))
            .Chords(keys, ^1.., 1.., (0, 4))
            .Chords(bass, ^1.., ..1, (0, 4));
    }
}
