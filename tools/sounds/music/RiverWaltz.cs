/*
 * Lays out 34 bars of three beats from two reusable phrases and some single bars, and passes the
 * tune from one instrument to another over a broken-chord accompaniment. The bar ranges in Perform
 * are positions in s_score, so adding or removing a bar there shifts where instruments enter.
 */
namespace BlueLine.Sounds.Music;

/// <summary>A slow waltz in A minor, in the manner of a folk song, for flute and bandura.</summary>
internal static class RiverWaltz
{
    private const string Am = "A2 E3 A3 C4 E4";
    private const string C = "C3 G3 C4 E4 G4";
    private const string Dm = "D3 A3 D4 F4 A4";
    private const string E = "E2 E3 G#3 B3 E4";
    private const string F = "F2 F3 A3 C4 E4";
    private const string G = "G2 D3 G3 B3 D4";

    private static readonly Bar[] s_opening =
        [new(Am, "E5:2 A4"), new(Am, "C5:1.5 B4:.5 A4"), new(Dm, "D5 F5 A5"), new(Am, "E5:2.5")];

    private static readonly Bar[] s_close =
        [new(Dm, "F5:1.5 E5:.5 D5"), new(Am, "E5 C5 A4"), new(E, "B4:1.5 C5:.5 B4"), new(Am, "A4:2.5")];

    /// <summary>
    /// Two bars of introduction and eight of tune make 10, where the flute takes over; s_opening
    /// and s_close bring it to 18, where the strings join.
    /// </summary>
    private static readonly Bar[] s_score =
    [
        new(Am), new(E),
        .. s_opening, new(G, "D5:1.5 E5:.5 D5"), new(C, "G5 E5 C5"), new(F, "A4 C5:1.5 D5:.5"), new(E, "B4:2.5"),
        .. s_opening, .. s_close,
        new(F, "A5:2 G5:.5 F5:.5"), new(G, "G5:2 D5"), new(C, "E5 G5 C6"), new(F, "A5:2.5"),
        new(Dm, "F5 A5:1.5 F5:.5"), new(Am, "E5:2 C5"), new(Dm, "D5 E5 F5"), new(E, "E5:2.5"),
        .. s_opening, .. s_close,
    ];

    public static Stage Perform(Random random)
    {
        // The melody plays on a copy with its own gain and pan, so this quieter setting still
        // serves the accompaniment.
        var bandura = new Player(Instruments.Bandura, Gain: 0.5, Pan: -0.35);
        return new Stage(random, s_score, beatsPerBar: 3, beatsPerMinute: 84)
            .Melody(bandura with { Gain = 1.2, Pan = 0.1 }, ..10)
            .Melody(new Player(Instruments.Flute, Gain: 0.36, Pan: 0.3), 10..)
            .Arpeggio(bandura, ..^1, 0, 1, 2, 3, 4, 3)
            .Chords(bandura, ^1.., .., (0, 3))
            .Chords(new Player(Instruments.Strings, Gain: 0.09, Pan: 0), 18.., 1..4, (0, 3));
    }
}
