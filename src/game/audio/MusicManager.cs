/*
 * Copies the scene's tracks into a static list on wake and starts an endless routine on start. The
 * routine polls the source and, once it is silent, picks a track, sets the volume and plays. The
 * list and current index are static and are reset at application load.
 */
using BlueLine.Game.Settings;

namespace BlueLine.Game.Audio;

/// <summary>Keeps the music going, never playing the same piece twice running.</summary>
public sealed class MusicManager : Component
{
    private const float DefaultVolume = 0.5f;

    private static readonly List<MusicTrack> m_tracks = [];
    private static int m_currentTrack;

    public List<MusicTrack> tracks = [];

    /// <summary>It has a volume of its own, which the sound setting does not touch.</summary>
    public static SoundSource m_audioSource { get; private set; } = null!;

    public static IEnumerator<Wait> MusicPlayer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(2);
            // The wait comes before this test, so skipping a turn still yields and cannot spin. At
            // a clock scale of zero nothing new starts.
            if (m_audioSource.IsPlaying || Clock.Scale == 0 || m_tracks.Count == 0)
                continue;
            m_currentTrack = ChooseNextTrack();
            m_audioSource.Clip = m_tracks[m_currentTrack].m_clip;
            m_audioSource.Volume = Prefs.GetFloat(StoredSettings.MusicKey, DefaultVolume);
            m_audioSource.Play();
        }
    }

    protected override void OnWake()
    {
        m_tracks.AddRange(tracks);
        m_audioSource = Owner.Get<SoundSource>();
        m_audioSource.IgnoresListenerVolume = true;
    }

    protected override void OnStart() => StartRoutine(MusicPlayer());

    [OnApplicationLoad]
    private static void Reset()
    {
        m_tracks.Clear();
        m_currentTrack = -1;
    }

    /// <summary>
    /// With tracks 0, 1 and 2 and 1 just played, the pick is from 0 and 2. An index of -1 excludes
    /// nothing, so the first pick is from all.
    /// </summary>
    private static int ChooseNextTrack() =>
        m_tracks.Count < 2 ? 0 : Dice.Pick([.. Enumerable.Range(0, m_tracks.Count).Where(index => index != m_currentTrack)]);
}
