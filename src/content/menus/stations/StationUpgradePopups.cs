/*
 * Builds the popup that offers a station's two upgrades and the two popups that sell them. Choice
 * leads to Vault or Rate through the options' buttons, and both of those pass through Offer, which
 * adds the title, the payment by ads and the component itself. The strings "vault" and "rate"
 * serve as art names and as parts of text keys, so a change to one needs matching art and texts.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Stations;
using BlueLine.Game.UiHelpers;
using static BlueLine.Content.Menus.OfferParts;

namespace BlueLine.Content.Menus;

/// <summary>The choice between a station's vault and its rate, and the popups in which they are paid for.</summary>
public static class StationUpgradePopups
{
    private const float Width = 740;

    /// <summary>
    /// Each option hands out a limit part beside its level and gauge, so that the component can
    /// show that one subject is at its maximum while the other is still on offer.
    /// </summary>
    public static Widget Choice(StationsUpgradePopup popup) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            Option(
                "vault",
                InterfaceElements.StationsVaultPopup,
                out popup.m_vaultLevelText,
                out popup.m_vaultGauge,
                out popup.m_vaultLimitPart),
            Option(
                "rate",
                InterfaceElements.StationsRatePopup,
                out popup.m_rateLevelText,
                out popup.m_rateGauge,
                out popup.m_rateLimitPart))
        .With(popup);

    /// <summary>
    /// The cost text is taken here and not in Offer, along with the button, because the two popups
    /// pay by different methods.
    /// </summary>
    public static Widget Vault(StationsVaultPopup popup) => Offer(
        popup,
        Subject("vault", out popup.m_vaultLevelText, out popup.m_vaultGauge),
        PayButton(out popup.m_buttonCostText, popup.PurchaseForMoney, Coin()));

    /// <summary>
    /// Paid for in blueprints, so the pay button is made without the coin that Vault gives it.
    /// </summary>
    public static Widget Rate(StationsRatePopup popup) => Offer(
        popup,
        Subject("rate", out popup.m_rateLevelText, out popup.m_rateGauge),
        PayButton(out popup.m_buttonCostText, popup.PurchaseForBlueprints));

    /// <summary>
    /// Both buttons carry the same text key, so each is named after its subject, "upgrade_vault" or
    /// "upgrade_rate", to tell them apart.
    /// </summary>
    private static Widget Option(string subject, InterfaceElements to, out Label level, out Gauge gauge, out SceneObject limit) =>
        Entry(
            subject,
            Reading(Text($"stations_info_{subject}", TextLook.Heading), out level, Gauges.Pips(out gauge)),
            BlueButton("stations_upgrade_button").Named($"upgrade_{subject}").Opens(to),
            "offer_maximum",
            out limit);

    /// <summary>
    /// Unlike the pips of the choice, these mark the next step, the one that the purchase would
    /// add.
    /// </summary>
    private static Widget Subject(string subject, out Label level, out Gauge gauge) => Feature(
        Tile(subject, size: 156),
        Text($"stations_info_{subject}", TextLook.Title.Sized(26)),
        Label(out level, TextLook.Heading.Sized(18).Colored(Palette.LightBlue).Wrapping),
        Gauges.Pips(out gauge, marksNext: true),
        Text($"stations_{subject}_description", TextLook.Body.Sized(18)).Inset(new Edges(0, 4, 0, 0)));

    /// <summary>
    /// It relies only on the members of StationsOfferPopup, which both popups have. The subject and
    /// the pay button are arguments, so they are already built, and their fields filled, when this
    /// runs.
    /// </summary>
    private static Widget Offer(StationsOfferPopup popup, Widget subject, Widget payButton) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            subject,
            Actions(payButton, AdsButton(out popup.m_buttonAdsText, out popup.m_adsGauge, popup.PurchaseForAds)))
        .With(popup);
}
