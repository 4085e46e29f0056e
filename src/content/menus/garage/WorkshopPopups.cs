/*
 * Builds the lists of upgrades and repairs, and the popup in which one item is paid for. Upgrades
 * and Repairs each use a local function that makes an entry and fills that entry's text, gauge and
 * limit fields in the popup object. An entry's button, made by Opener, passes the item's index to
 * OpenItemPopup. List puts the shared title above the entries.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.UiHelpers;
using static BlueLine.Content.Menus.OfferParts;

namespace BlueLine.Content.Menus;

/// <summary>The lists of upgrades and repairs, and the popup in which one of them is paid for.</summary>
public static class WorkshopPopups
{
    private const float ListWidth = 740;

    public static Widget Upgrades(GarageUpgradePopup popup)
    {
        // The aspects are written out one by one because each fills fields of its own. An aspect
        // added to TrainAspect.All does not appear here until it gets an entry and three fields.
        return List(
            popup,
            Upgrade(TrainAspect.Speed, out popup.m_speedLevelText, out popup.m_speedGauge, out popup.m_speedLimitPart),
            Upgrade(TrainAspect.Engine, out popup.m_engineLevelText, out popup.m_engineGauge, out popup.m_engineLimitPart),
            Upgrade(TrainAspect.Brakes, out popup.m_brakesLevelText, out popup.m_brakesGauge, out popup.m_brakesLimitPart),
            Upgrade(TrainAspect.Wagons, out popup.m_wagonsLevelText, out popup.m_wagonsGauge, out popup.m_wagonsLimitPart));

        // The aspect's id serves as text key, button name and search key, and its second piece
        // between underscores names the drawing: "a_b" gives "b". An id without an underscore
        // would make ArtOf throw.
        Widget Upgrade(TrainAspect aspect, out Label level, out Gauge gauge, out SceneObject limit) => Entry(
            ItemRow.ArtOf(aspect.Id),
            Reading(Text(aspect.Id, TextLook.Heading), out level, Gauges.Pips(out gauge)),
            Opener(popup, aspect.Id, "garage_upgrade_button"),
            "offer_maximum",
            out limit);
    }

    public static Widget Repairs(GarageRepairPopup popup)
    {
        return List(
            popup,
            Repair(TrainPart.Engine, out popup.m_engineHealthText, out popup.m_engineGauge, out popup.m_engineLimitPart),
            Repair(TrainPart.Brakes, out popup.m_brakesHealthText, out popup.m_brakesGauge, out popup.m_brakesLimitPart),
            Repair(TrainPart.Wheels, out popup.m_wheelsHealthText, out popup.m_wheelsGauge, out popup.m_wheelsLimitPart));

        // Works like the entry of an upgrade, but with a health bar in place of pips. The notice
        // that covers the button starts hidden and is handed out as the limit part.
        Widget Repair(TrainPart part, out Label health, out Gauge gauge, out SceneObject limit) => Entry(
            ItemRow.ArtOf(part.Id),
            Reading(Text(part.Id, TextLook.Heading), out health, Gauges.HealthBar(out gauge)),
            Opener(popup, part.Id, "garage_repair_button"),
            "garage_repair_sound",
            out limit);
    }

    /// <summary>
    /// One popup serves both kinds of item, so the level pips and the health bar lie in the same
    /// place and both are handed to the popup object. The coin is handed over too, because an item
    /// may be priced in blueprints, as the wagons upgrade is, and then a coin would be the wrong
    /// sign.
    /// </summary>
    public static Widget Item(GarageItemPopup popup) => Popup(
            width: 660,
            TitleBar(out popup.m_headerText),
            Feature(
                Tile(Picture(out popup.m_itemImageText), size: 156),
                Reading(
                    Label(out popup.m_itemNameText, TextLook.Title.Sized(26)),
                    out popup.m_itemValueText,
                    Stack(Gauges.Pips(out popup.m_levelGauge, marksNext: true), Gauges.HealthBar(out popup.m_healthGauge))),
                Label(out popup.m_itemDescriptionText, TextLook.Body.Sized(18)).Inset(new Edges(0, 6, 0, 0))),
            Actions(
                PayButton(out popup.m_buttonCostText, popup.PurchaseForMoney, Coin().As(out popup.m_coinIcon)),
                AdsButton(out popup.m_buttonAdsText, out popup.m_adsGauge, popup.PurchaseForAds)))
        .With(popup);

    private static Widget List(GarageItemListPopup popup, params Widget[] entries) =>
        Popup(ListWidth, TrainPopups.Title(popup), Column(entries).Spaced(10)).With(popup);

    /// <summary>
    /// The index is looked up at the click, in a list that holds the aspects first and then the
    /// parts: with four aspects, the first part has index 4. It fits the manager's items because
    /// PriceTable refuses an items table in any other order. An id that is not listed would give
    /// -1.
    /// </summary>
    private static Widget Opener(GarageItemListPopup popup, string itemId, string key) =>
        BlueButton(key, () => popup.OpenItemPopup(ItemRow.Ids.IndexOf(itemId))).Named(itemId).Ticking();
}
