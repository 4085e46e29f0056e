using SDL;
using static SDL.SDL3;

namespace BlueLine.Desktop.Sound;

/// <summary>The system's sound output. Each voice is a stream of its own, which SDL resamples and mixes.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    // The clips peak at a third of full scale; with this to spare, all of them at once still do not clip.
    private const float Headroom = 0.8f;

    private readonly SDL_AudioDeviceID _device;
    private readonly ClipDecoder _decoder = new();
    private readonly List<VoiceStream> _streams = [];

    private SoundDevice(SDL_AudioDeviceID device) => _device = device;

    /// <summary>Null if the machine has no sound.</summary>
    public static SoundDevice? Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is not 0 and var device)
            return new SoundDevice(device);

        EngineLog.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Play(ReadOnlySpan<Voice> voices)
    {
        foreach (var stream in _streams)
        {
            if (!Contains(voices, stream.Id))
                stream.Stop();
        }

        _streams.RemoveAll(static stream => stream.IsOver);
        foreach (var voice in voices)
            (Playing(voice.Id) ?? Start(voice)).Adjust(voice.Gain * Headroom, voice.Pitch);
    }

    public void Dispose()
    {
        _streams.ForEach(stream => stream.Stop());
        _streams.ForEach(stream => stream.WaitUntilOver());
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static bool Contains(ReadOnlySpan<Voice> voices, long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id)
                return true;
        }

        return false;
    }

    private VoiceStream? Playing(long id)
    {
        foreach (var stream in _streams)
        {
            if (stream.Id == id && !stream.IsStopped)
                return stream;
        }

        return null;
    }

    private VoiceStream Start(Voice voice)
    {
        _streams.Add(new VoiceStream(_device, _decoder, voice with { Gain = voice.Gain * Headroom }));
        return _streams[^1];
    }
}
