namespace BlueLine.Desktop.Sound;

/// <summary>A stretch of decoded sound, with its channels interleaved.</summary>
internal readonly record struct SampleBlock(ReadOnlyMemory<float> Samples, int Channels, int SampleRate);
