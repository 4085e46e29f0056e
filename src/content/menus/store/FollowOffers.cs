/*
 * Lists the social networks that give a reward for following, one row for each. A press goes to
 * the shared StoreRewardsManagerProxy with the network's name, and the cover that marks a reward
 * as taken is stored in the page's lock field for that network.
 */
using BlueLine.Game.Save;
using BlueLine.Game.Store;

namespace BlueLine.Content.Menus;

/// <summary>The store's tab of rewards for following the game.</summary>
public static class FollowOffers
{
    private const float ButtonWidth = 220;

    public static Widget Build(StoreFreePage page, StoreRewardsManagerProxy offers) => Column(
        Follow(offers, SocialNetworks.Discord, "chat", out page.m_discordLock),
        Follow(offers, SocialNetworks.Instagram, "photo", out page.m_instagramLock),
        Follow(offers, SocialNetworks.Twitter, "news", out page.m_twitterLock),
        Follow(offers, SocialNetworks.Youtube, "video", out page.m_youtubeLock),
        Follow(offers, SocialNetworks.Reddit, "people", out page.m_redditLock));

    /// <summary>
    /// The network's name also forms the text key and the button's name, so it must match the
    /// texts.
    /// </summary>
    private static Widget Follow(StoreRewardsManagerProxy offers, string network, string icon, out SceneObject taken)
    {
        // The button stays in place under the confirmation, which blocks presses while it is
        // shown, so hiding the cover is enough to make the offer usable again.
        var button = BlueButton("store_follow", () => offers.Subscribe(network)).Named($"follow_{network}");
        return Row(
                Emblem(icon, 60),
                Explained($"store_{network}", TextLook.Caption),
                RewardArt.Amount(CurrencyType.Money, StoreRewardsManager.FollowReward, TextLook.Title.Sized(26)),
                Stack(button, Privileges.Confirmation("store_taken").As(out taken)).Wide(ButtonWidth).Anchored(Anchor.Center))
            .Spaced(22)
            .Padded(new Edges(16, 15, 20, 15))
            .On(Surfaces.Card);
    }
}
