using NWaves.Utils;

namespace BlueLine.Sounds.Music;

/// <summary>Players add their parts to a score one after another; then the whole is recorded in a hall.</summary>
internal sealed class Stage(Random random, Bar[] score, int beatsPerBar, double beatsPerMinute)
{
    private readonly List<(double Start, Sound Note, double Pan)> _notes = [];

    public Stage Melody(Player player, Range bars) => Each(bars, (bar, start) =>
    {
        foreach (var (beat, beats, hertz) in bar.MelodyNotes())
        {
            Play(player, hertz, start + beat, beats);
        }
    });

    /// <summary>Breaks each chord, spread evenly over the bar, and lets it ring until the next.</summary>
    /// <param name="pattern">Which of the chord's notes to play, 0 being the bass.</param>
    public Stage Arpeggio(Player player, Range bars, params int[] pattern) => Each(bars, (bar, start) =>
    {
        foreach (var (step, voice) in pattern.Index())
        {
            var beat = (double)step * beatsPerBar / pattern.Length;
            Play(player, bar.ChordHertz[voice], start + beat, beatsPerBar - beat, accent: step == 0 ? 1.2 : 0.85);
        }
    });

    /// <summary>Gently rolls some of each chord's notes, in the same rhythm every bar.</summary>
    public Stage Chords(Player player, Range bars, Range voices, params (double Beat, double Beats)[] rhythm) =>
        Each(bars, (bar, start) =>
        {
            foreach (var (beat, beats) in rhythm)
            {
                foreach (var (order, hertz) in bar.ChordHertz[voices].Index())
                {
                    Play(player, hertz, start + beat + order * 0.03, beats);
                }
            }
        });

    /// <summary>The left and right channels, together at the given level in dBFS.</summary>
    public Sound[] Record(double level)
    {
        Sound[] channels = [Channel(side: -1), Channel(side: 1)];
        var gain = Scale.FromDecibel(level) / channels.Average(channel => channel.Rms);
        var length = channels.Min(channel => channel.Samples.Length);
        return [.. channels.Select(channel => new Sound(channel.Samples[..length]).Times(gain))];
    }

    private Sound Channel(int side)
    {
        var dry = Sound.Arrange(_notes.Select(note => (note.Start, note.Note.Times(Math.Sqrt(1 + side * note.Pan)))));
        return Room.Hall.Around(dry, random).Trimmed();
    }

    private Stage Each(Range bars, Action<Bar, double> play)
    {
        var (first, count) = bars.GetOffsetAndLength(score.Length);
        for (var index = first; index < first + count; index++)
        {
            play(score[index], index * beatsPerBar);
        }

        return this;
    }

    // No hand is exact: every note comes a little late, and a little louder or softer than the last.
    private void Play(Player player, double hertz, double beat, double beats, double accent = 1)
    {
        var note = player.Instrument(hertz, TimeOf(beat + beats) - TimeOf(beat));
        var gain = player.Gain * accent * random.Between(0.82, 1);
        _notes.Add((TimeOf(beat) + random.Between(0.1, 0.115), note.Times(gain), player.Pan));
    }

    /// <summary>The pulse slows over the last two bars.</summary>
    private double TimeOf(double beat)
    {
        var closing = Math.Max(0, beat - (score.Length - 2) * beatsPerBar);
        return (beat + 0.25 * closing * closing / beatsPerBar) * 60 / beatsPerMinute;
    }
}
