/*
 * Keeps the list of enabled sources, which join and leave it by themselves, moves them along by
 * real time, and hands the output a fresh set of voices on each call.
 */
using System.Runtime.InteropServices;

namespace BlueLine.Engine.Audio;

/// <summary>Moves every source along its clip, and tells the host what can be heard.</summary>
internal static class Mixer
{
    private static readonly List<Voice> s_audible = [];
    private static long s_lastVoiceId;

    public static List<SoundSource> Sources { get; } = [];

    public static long NewVoiceId() => ++s_lastVoiceId;

    public static void Advance()
    {
        if (!App.HasFocus || (Listener.Paused && Clock.Scale == 0))
            return;
        foreach (var source in Sources)
            EngineLog.Guard(static source => source.Advance(Clock.RealDeltaTime), source);
    }

    public static void PlayOn(ISoundOutput output)
    {
        s_audible.Clear();
        foreach (var source in Sources)
        {
            if (!Listener.Paused && App.HasFocus && source.AsVoice() is { } voice)
                s_audible.Add(voice);
        }
        // Sent even when empty, since that is what silences the output. The span lies over the
        // reused list, so it holds good only until the next refill.
        output.Play(CollectionsMarshal.AsSpan(s_audible));
    }
}
