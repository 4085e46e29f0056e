/*
 * Builds a 27-bar score from five-note chords and melody strings, then has a Stage turn it into
 * timed notes. Perform adds the parts one by one, and each note draws on the given Random, so with
 * a fixed seed their order affects the result. The Stage it returns has yet to be recorded.
 */
namespace BlueLine.Sounds.Music;

/// <summary>A morning piece in D major for piano, joined by strings.</summary>
internal static class FirstTrain
{
    private const string D = "D2 A2 F#3 A3 E4";
    private const string Em = "E2 B2 G3 B3 D4";
    private const string FSharpM = "F#2 C#3 A3 C#4 E4";
    private const string G = "G2 D3 B3 D4 F#4";
    private const string ASus = "A2 E3 A3 D4 E4";
    private const string A = "A2 E3 A3 C#4 E4";
    private const string Bm = "B2 F#3 A3 D4 F#4";

    /// <summary>
    /// Must stay above s_score, which spreads it in twice, as static fields are initialised in
    /// textual order.
    /// </summary>
    private static readonly Bar[] s_theme =
    [
        new(D, "F#5:1.5 E5:.5 D5 A4"), new(FSharpM, "C#5:1.5 D5:.5 E5:2"),
        new(G, "D5 B4 F#5:1.5 E5:.5"), new(ASus, "E5:3"),
        new(Bm, "F#5:1.5 A5:.5 F#5 D5"), new(G, "B4:1.5 D5:.5 F#5:2"),
    ];

    private static readonly Bar[] s_score =
    [
        new(D), new(ASus),
        .. s_theme, new(Em, "G5 F#5 E5 B4"), new(A, "C#5:2 E5 F#5:.5 A5:.5"),
        new(G, "B5:2 A5 F#5"), new(A, "E5:2.5 F#5:.5 G5"), new(FSharpM, "A5:2 F#5 E5"), new(Bm, "D5:3 E5:.5 F#5:.5"),
        new(Em, "G5:1.5 F#5:.5 E5 D5"), new(FSharpM, "C#5 E5 A5:2"), new(G, "B5 A5 F#5 D5"), new(A, "E5:3"),
        .. s_theme, new(Em, "G5 F#5 E5 D5"), new(A, "E5:2 C#5:2"),
        new(D, "D5:4"),
    ];

    public static Stage Perform(Random random)
    {
        // The pattern reaches voice 4, so each chord needs five notes; its eight steps fall half a
        // beat apart.
        var leftHand = new Player(Instruments.Piano, Gain: 0.42, Pan: -0.3);
        return new Stage(random, s_score, beatsPerBar: 4, beatsPerMinute: 72)
            .Melody(new Player(Instruments.Piano, Gain: 1, Pan: 0.2), ..)
            .Arpeggio(leftHand, ..^1, 0, 1, 2, 3, 4, 3, 2, 1)
            .Chords(leftHand, ^1.., .., (0, 4))
            .Chords(new Player(Instruments.Strings, Gain: 0.1, Pan: 0.3), 10.., 2.., (0, 4));
    }
}
