/*
 * Shows which follow rewards have been taken. Open reads one stored value per network and sets its
 * lock to match.
 */
namespace BlueLine.Game.Store;

/// <summary>The rewards for following the game. Each lock marks one as taken.</summary>
public sealed class StoreFreePage : StorePage
{
    public SceneObject m_discordLock = null!;
    public SceneObject m_instagramLock = null!;
    public SceneObject m_twitterLock = null!;
    public SceneObject m_youtubeLock = null!;
    public SceneObject m_redditLock = null!;

    public override void Open()
    {
        base.Open();
        Mark(m_discordLock, SocialNetworks.Discord);
        Mark(m_instagramLock, SocialNetworks.Instagram);
        Mark(m_twitterLock, SocialNetworks.Twitter);
        Mark(m_youtubeLock, SocialNetworks.Youtube);
        Mark(m_redditLock, SocialNetworks.Reddit);
    }

    /// <summary>
    /// The key is the one that StoreRewardsManager.Subscribe sets before it pays, so both must go
    /// on using SocialNetworks.Key.
    /// </summary>
    private static void Mark(SceneObject mark, string network) => mark.SetActive(Prefs.GetInt(SocialNetworks.Key(network)) == 1);
}
