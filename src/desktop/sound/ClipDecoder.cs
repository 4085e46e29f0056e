using System.Collections.Concurrent;
using NVorbis;

namespace BlueLine.Desktop.Sound;

/// <summary>Decodes sound files, on any thread. Short clips are kept once decoded; long ones are decoded as they play.</summary>
internal sealed class ClipDecoder
{
    private const double LongestKeptSeconds = 15;
    private const int FramesPerBlock = 4096;

    // A voice is first seen a frame or so after it began. Its attack matters more than that lag.
    private const double NegligibleSeconds = 0.1;

    private readonly ConcurrentDictionary<SoundClip, SampleBlock[]> _kept = [];

    /// <summary>The voice's sound from its position on, endless if it loops. A block is good until the next is taken.</summary>
    public IEnumerable<SampleBlock> Read(Voice voice)
    {
        var skip = voice.Position < NegligibleSeconds ? 0 : voice.Position;
        var hasSound = false;
        do
        {
            foreach (var block in _kept.TryGetValue(voice.Clip, out var kept) ? kept : Decode(voice.Clip))
            {
                hasSound = true;
                var frames = block.Samples.Length / block.Channels;
                var skipped = (int)Math.Clamp(Math.Round(skip * block.SampleRate), 0, frames);
                skip -= (double)frames / block.SampleRate;
                if (skipped < frames)
                    yield return block with { Samples = block.Samples[(skipped * block.Channels)..] };
            }
        }
        while (voice.Loop && hasSound);
    }

    private IEnumerable<SampleBlock> Decode(SoundClip clip)
    {
        using var reader = new VorbisReader(clip.Path);
        var keeping = reader.TotalTime.TotalSeconds <= LongestKeptSeconds ? new List<SampleBlock>() : null;
        var buffer = new float[FramesPerBlock * reader.Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            var samples = keeping is null ? buffer.AsMemory(0, count) : buffer[..count];
            var block = new SampleBlock(samples, reader.Channels, reader.SampleRate);
            keeping?.Add(block);
            yield return block;
        }

        if (keeping is not null)
            _kept[clip] = [.. keeping];
    }
}
