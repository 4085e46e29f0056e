namespace BlueLine.Game.Audio;

/// <summary>Plays the interface's sounds on one source, so that a new one replaces the last.</summary>
public sealed class AudioManager() : SceneSingleton<AudioManager>(duplicateKeepsObject: true)
{
    private static readonly Dictionary<string, Clip> m_audioClips = [];

    public List<Clip> audioClips = [];

    private SoundSource? m_audioSource;

    public static void PlayButton() => Live?.Play("button");

    /// <summary>An id without a clip is ignored.</summary>
    public void Play(string id)
    {
        if (m_audioSource is null || !m_audioClips.TryGetValue(id, out var clip))
            return;
        m_audioSource.Clip = clip.m_clip;
        m_audioSource.Play();
    }

    public void GenerateList()
    {
        m_audioClips.Clear();
        foreach (var clip in audioClips)
            m_audioClips.Add(clip.m_id, clip);
    }

    protected override void OnStart()
    {
        m_audioSource = Owner.Get<SoundSource>();
        GenerateList();
    }
}
