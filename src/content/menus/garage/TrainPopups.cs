using BlueLine.Game.Garage;
using static BlueLine.Content.Menus.OfferParts;

namespace BlueLine.Content.Menus;

/// <summary>The popups that show a train's picture.</summary>
public static class TrainPopups
{
    private const float Width = 820;

    /// <summary>In the order of the bits of <see cref="TrainCountries"/>.</summary>
    private static readonly string[] s_flags = ["ua", "ru", "by"];

    public static Widget Information(GarageInformationPopup popup) => Popup(
            Width,
            Title(popup),
            Plinth(Picture(out popup.m_trainImage), height: 220),
            Label(out popup.m_descriptionText, TextLook.Body))
        .With(popup);

    public static Widget Purchase(GaragePurchasePopup popup) => Popup(
            Width,
            Title(popup),
            Plinth(Picture(out popup.m_trainImage), height: 220),
            Answers("garage_purchase_question", out popup.m_answerCostText, out popup.m_answerAdsText),
            Actions(
                PayButton(out popup.m_buttonCostText, popup.PurchaseForMoney, Coin()),
                AdsButton(out popup.m_buttonAdsText, out popup.m_adsGauge, popup.PurchaseForAds)))
        .With(popup);

    /// <summary>The train's name, with the flags of the countries where it runs.</summary>
    public static Widget Title(GarageTrainPopup popup)
    {
        Widget[] flags = [.. s_flags.Select(code => Art($"flags/{code}", 32, 24))];
        popup.m_flags = flags;
        return TitleBar(out popup.m_headerText, Row(flags).Spaced(6));
    }
}
