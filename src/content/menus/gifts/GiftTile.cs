using BlueLine.Game.Gifts;

namespace BlueLine.Content.Menus;

/// <summary>The card of one gift.</summary>
public static class GiftTile
{
    private static readonly PanelSprite s_current = new(Palette.Orange.Faded(0.2f), 14)
    {
        FillEnd = Palette.Orange.Faded(0.02f),
        Border = Palette.Orange,
        BorderWidth = 2,
    };

    /// <param name="when">The text that says when the gift is due.</param>
    public static Widget Build(GiftItem item, Widget when, string buttonName, Action onClaim)
    {
        var amount = RewardArt.Amount(item.m_rewardType, item.m_reward, TextLook.Title.Sized(24));
        item.m_rewardText = amount.FindBelow<Label>()!;
        var button = ButtonOf(buttonName, Surfaces.GreyButton, onClaim, Label(out item.m_buttonText, TextLook.Action.Sized(18)))
            .Padded(8, 2)
            .AtLeast(height: 44)
            .Giving(out item.m_buttonImage);
        var content = Column(when.Giving(out item.m_infoText), RewardArt.Pile(item.m_rewardType, item.m_reward, width: 132), amount, button);
        var tick = Stack(Icon("check", 30, Palette.Ink)).On(new PanelSprite(Palette.Green, 26)).Sized(52, 52);
        return Stack(
                new Widget().On(s_current).As(out item.m_currentMark),
                content.Spaced(8).Padded(12),
                Stack(tick.Anchored(Anchor.Center).Shifted(0, -30)).On(new PanelSprite(Palette.Panel.Faded(0.55f), 14)).As(out item.m_passedMark))
            .On(Surfaces.Card);
    }
}
