using System.Globalization;
using NWaves.Utils;

namespace BlueLine.Sounds.Music;

/// <param name="Chord">Its notes from the bass upwards, such as "D2 A2 F#3".</param>
/// <param name="Melody">Notes with their beats, one unless given, such as "F#5:1.5 E5:.5 D5". "-" is a rest.</param>
internal sealed record Bar(string Chord, string Melody = "")
{
    public double[] ChordHertz => [.. Chord.Split(' ').Select(HertzOf)];

    public IEnumerable<(double Beat, double Beats, double Hertz)> MelodyNotes()
    {
        var beat = 0.0;
        foreach (var note in Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(':')))
        {
            var beats = note is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (note[0] != "-")
            {
                yield return (beat, beats, HertzOf(note[0]));
            }

            beat += beats;
        }
    }

    private static double HertzOf(string note) => Scale.NoteToFreq(note[..^1], octave: note[^1] - '0');
}
