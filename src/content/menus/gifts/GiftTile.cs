/*
 * Builds the card of one gift from an item whose reward type and amount must already be set. Build
 * reads those two and writes the labels, the button's image and the two marks back into the item,
 * through which the card can be changed later.
 */
using BlueLine.Game.Gifts;

namespace BlueLine.Content.Menus;

/// <summary>The card of one gift.</summary>
public static class GiftTile
{
    /// <param name="when">The text that says when the gift is due.</param>
    public static Widget Build(GiftItem item, Widget when, string buttonName, Action onClaim)
    {
        var amount = RewardArt.Amount(item.m_rewardType, item.m_reward, TextLook.Title.Sized(24));
        // The amount row makes its own label, so it is searched for here. RewardArt.Amount must
        // keep a Label in that row, or this becomes null.
        item.m_rewardText = amount.FindBelow<Label>()!;
        var button = ButtonOf(buttonName, Surfaces.GreyButton, onClaim, Label(out item.m_buttonText, TextLook.Action.Sized(18)))
            .Padded(8, 2)
            .AtLeast(height: 44)
            .Giving(out item.m_buttonImage);
        var pile = RewardArt.Pile(item.m_rewardType, item.m_reward, width: 132);
        // The order is the depth: the current mark lies behind the content, and the passed mark
        // covers it.
        return Stack(
                new Widget().On(Surfaces.Chosen).As(out item.m_currentMark),
                Column(when.Giving(out item.m_infoText), pile, amount, button).Spaced(8).Padded(12),
                TickedOff().As(out item.m_passedMark))
            .On(Surfaces.Card);
    }

    private static Widget TickedOff()
    {
        // A radius of 26 on a square of 52 makes a circle.
        var tick = Stack(Icon("check", 30, Palette.Ink)).On(new PanelSprite(Palette.Green, 26)).Sized(52, 52);
        return Stack(tick.Shifted(0, -30)).On(new PanelSprite(Palette.Panel.Faded(0.55f), Surfaces.Card.Radius));
    }
}
