/*
 * Reads a clip once through, and then as a loop from its middle, and compares the two sample by
 * sample.
 */
using BlueLine.Desktop.Sound;

namespace BlueLine.Tests.Desktop;

public sealed class ClipDecoderTests
{
    [Fact]
    public void ALoopJoinedMidwayGoesRoundWithoutLosingOrRepeatingASample()
    {
        var voice = new Voice(1, SoundClip.Named("train/engine"), Position: 0, Gain: 1, Pitch: 1, Loop: false);
        var format = new ClipDecoder().Read(voice).First();
        var once = Samples(voice).ToArray();
        var second = format.SampleRate * format.Channels;
        // Position 0.5 is half a second, so the loop starts at sample second / 2, plays the rest,
        // and then goes round twice in full.
        float[] expected = [.. once[(second / 2)..], .. once, .. once];

        Assert.Equal(voice.Clip.Length, (float)once.Length / second, 4);
        Assert.Equal(expected, Samples(voice with { Position = 0.5, Loop = true }).Take(expected.Length));
    }

    private static IEnumerable<float> Samples(Voice voice) =>
        new ClipDecoder().Read(voice).SelectMany(block => block.Samples.ToArray());
}
