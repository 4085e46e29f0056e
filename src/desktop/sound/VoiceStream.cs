using SDL;
using static SDL.SDL3;

namespace BlueLine.Desktop.Sound;

/// <summary>
/// One voice on its way to the device. A thread of its own keeps the stream fed, so neither decoding nor a long frame
/// holds the other up. Gain and pitch apply as the device takes the samples, so they are heard at once.
/// </summary>
internal sealed unsafe class VoiceStream
{
    private const int FadeSteps = 6;

    private static readonly TimeSpan s_lead = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan s_tail = TimeSpan.FromSeconds(0.12);
    private static readonly TimeSpan s_fadeStep = TimeSpan.FromMilliseconds(8);

    private readonly SDL_AudioStream* _stream = SDL_CreateAudioStream(null, null);
    private readonly ManualResetEventSlim _stopped = new(false, spinCount: 0);
    private readonly Thread _thread;
    private int _bytesPerSecond;

    public VoiceStream(SDL_AudioDeviceID device, ClipDecoder decoder, Voice voice)
    {
        Id = voice.Id;
        Adjust(voice.Gain, voice.Pitch);
        _thread = new Thread(() => Run(device, decoder, voice)) { IsBackground = true, Name = "Voice" };
        _thread.Start();
    }

    public long Id { get; }

    public bool IsStopped => _stopped.IsSet;

    public bool IsOver => !_thread.IsAlive;

    private TimeSpan Queued => TimeSpan.FromSeconds(SDL_GetAudioStreamQueued(_stream) / (double)Math.Max(_bytesPerSecond, 1));

    /// <summary>Not to be called once the voice is stopped.</summary>
    public void Adjust(float gain, float pitch)
    {
        SDL_SetAudioStreamGain(_stream, MathF.Max(gain, 0));
        SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(pitch, 0.01f, 4));
    }

    public void Stop() => _stopped.Set();

    public void WaitUntilOver() => _thread.Join();

    private void Run(SDL_AudioDeviceID device, ClipDecoder decoder, Voice voice)
    {
        try
        {
            Feed(device, decoder.Read(voice));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            EngineLog.Error($"The sound \"{voice.Clip.Name}\" cannot be played: {error.Message}");
        }

        _stopped.Wait();
        DieAway();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed(SDL_AudioDeviceID device, IEnumerable<SampleBlock> blocks)
    {
        foreach (var block in blocks)
        {
            if (_bytesPerSecond == 0)
                Connect(device, block);
            fixed (float* samples = block.Samples.Span)
                SDL_PutAudioStreamData(_stream, (nint)samples, block.Samples.Length * sizeof(float));

            do
            {
                if (_stopped.Wait(Queued > s_lead ? s_lead / 8 : TimeSpan.Zero))
                    return;
            }
            while (Queued > s_lead);
        }

        SDL_FlushAudioStream(_stream);
    }

    private void Connect(SDL_AudioDeviceID device, in SampleBlock first)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = first.Channels, freq = first.SampleRate };
        _bytesPerSecond = first.SampleRate * first.Channels * sizeof(float);
        SDL_SetAudioStreamFormat(_stream, &format, null);
        SDL_BindAudioStream(device, _stream);
    }

    // The device runs a little behind the engine's clock, so a clip that has ended there is let finish here.
    // One that is cut short fades, or it would click.
    private void DieAway()
    {
        if (Queued is var rest && rest < s_tail)
            Thread.Sleep(rest);

        for (var step = 0; step < FadeSteps; step++)
        {
            SDL_SetAudioStreamGain(_stream, SDL_GetAudioStreamGain(_stream) * 0.55f);
            Thread.Sleep(s_fadeStep);
        }
    }
}
