/*
 * Checks the sound files as they decode: loops join without a click or a gap, peaks stay within
 * bounds, and the length that a clip states agrees with the decoder. The first two work on the
 * samples that Decode returns.
 */
using NVorbis;

namespace BlueLine.Tests.Content;

public sealed class SoundFileTests
{
    [Theory]
    [InlineData("train/idle")]
    [InlineData("train/engine")]
    [InlineData("train/joints")]
    [InlineData("train/brake")]
    [InlineData("train/hard-brake")]
    [InlineData("train/alarm")]
    [InlineData("train/horn")]
    [InlineData("people/footsteps")]
    public void A_loop_has_no_click_or_gap_at_its_seam(string name)
    {
        const int Reach = 400;
        var samples = Decode(SoundClip.Named(name).Path);
        // The end of the clip followed by its start, as a loop plays them.
        float[] seam = [.. samples[^Reach..], .. samples[..Reach]];

        // A click is a sharper bend in the wave than any near it; a gap is a stretch with no bends at all.
        var bends = Enumerable.Range(0, seam.Length - 2).Select(i => Math.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2])).ToArray();
        // Bend i takes samples i to i + 2, and the seam lies between 399 and 400. Only bends 398
        // and 399 therefore reach across it.
        var (before, across, after) = (bends[..(Reach - 2)], bends[(Reach - 2)..Reach], bends[Reach..]);
        Assert.InRange(across.Max(), 0, 1.5 * Math.Max(before.Max(), after.Max()));
        Assert.All([before, after], side => Assert.True(side.Max() > 0));
    }

    [Fact]
    public void Every_file_is_audible_and_none_clips()
    {
        var files = Directory.GetFiles(AssetFiles.PathOf("sounds"), "*.ogg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.InRange(Decode(file).Max(Math.Abs), 0.05f, 0.9f));
    }

    [Theory]
    [InlineData("ui/button")]
    [InlineData("voice/doors")]
    [InlineData("music/track-1")]
    public void A_clip_is_as_long_as_a_decoder_finds_it(string name)
    {
        var clip = SoundClip.Named(name);
        using var reader = new VorbisReader(clip.Path);

        Assert.Equal(reader.TotalTime.TotalSeconds, clip.Length, tolerance: 1e-4);
    }

    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts for one channel, while the buffer holds all channels interleaved.
        var samples = new float[reader.TotalSamples * reader.Channels];
        // A short read would leave zeros at the end, which would pass for a gap.
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return samples;
    }
}
