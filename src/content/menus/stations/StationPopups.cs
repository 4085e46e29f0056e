/*
 * Builds the popups for a station that is owned, for sale, locked or being built, and the one that
 * collects from the whole line. Each method takes a popup component, writes the labels and gauges
 * it creates into that component's fields, wires the buttons to its methods and attaches it to the
 * finished widget. The component therefore has its references only after its method here has run.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Stations;
using static BlueLine.Content.Menus.OfferParts;

namespace BlueLine.Content.Menus;

/// <summary>What a press on the map opens.</summary>
public static class StationPopups
{
    private const float Width = 740;

    /// <summary>
    /// Two figures share one layout but differ in gauge: the vault has a continuous bar, the rate a
    /// row of pips. Collecting calls the component directly, while upgrading opens another popup.
    /// </summary>
    public static Widget Owned(StationsStationPopup popup) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            Figure(
                "vault",
                out popup.m_vaultLevelText,
                out popup.m_vaultValueText,
                Gauges.Bar(out popup.m_incomeGauge, Palette.Yellow)),
            Figure("rate", out popup.m_rateLevelText, out popup.m_rateValueText, Gauges.Pips(out popup.m_rateGauge)),
            Actions(
                MainButton("stations_collect_button", popup.Collect).Ticking(),
                BlueButton("stations_upgrade_button", icon: "up").Opens(InterfaceElements.StationsUpgradePopup)))
        .With(popup);

    /// <summary>
    /// Both prices appear twice, in the answers and on the buttons, so the component receives four
    /// texts to keep in step.
    /// </summary>
    public static Widget Purchase(StationsPurchasePopup popup) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            Hall(),
            Answers("stations_purchase_question", out popup.m_answerCostText, out popup.m_answerAdsText),
            Actions(
                PayButton(out popup.m_buttonCostText, popup.PurchaseForMoney, Coin()),
                AdsButton(out popup.m_buttonAdsText, out popup.m_adsGauge, popup.PurchaseForAds)))
        .With(popup);

    /// <summary>
    /// The only action here is to close, which goes through the shared back button handler.
    /// </summary>
    public static Widget Locked(StationsLockedPopup popup) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            ClosedHall("lock"),
            Text("stations_locked_info", TextLook.Body.Centered),
            Actions(Button("stations_locked_close", BackButton.OnButtonClick)))
        .With(popup);

    /// <summary>
    /// It has no row of actions, because there is nothing to press while the timer runs; the title
    /// bar and the timer's label are the texts that the component fills.
    /// </summary>
    public static Widget Building(StationsBuildingPopup popup) => Popup(
            Width,
            TitleBar(out popup.m_headerText),
            ClosedHall("wrench"),
            Label(out popup.m_timerText, TextLook.Body.Centered))
        .With(popup);

    /// <summary>
    /// The title is fixed, so it uses a plain header with its own close handler where the others
    /// take a title label from TitleBar.
    /// </summary>
    public static Widget CollectAll(StationsCollectPopup popup) => Popup(
            width: 600,
            Header(Text("stations_collect_all", TextLook.Title), BackButton.OnButtonClick),
            Plinth(Picture(out _, new ArtSprite("rewards/coins-4")), height: 190),
            Label(out popup.m_infoText, TextLook.Body.Sized(21).Centered),
            Actions(MainButton("stations_collect_button", popup.Collect)))
        .With(popup);

    private static Widget Figure(string art, out Label level, out Label value, Widget gauge) => Feature(
        Tile(art, size: 96),
        Label(out level, TextLook.Caption.Sized(17)),
        Label(out value, TextLook.Title.Sized(26)),
        gauge);

    /// <summary>
    /// Without a tint the art is passed null; ClosedHall passes slate to darken it behind the
    /// emblem.
    /// </summary>
    private static Widget Hall(Rgba? tint = null) => Art("map/hall", 684, 200, tint);

    private static Widget ClosedHall(string icon) => Stack(Hall(Palette.Slate), Emblem(icon, size: 88, Palette.Text));
}
