/*
 * Builds the garage's side panel: a pager over the trains, a part for an owned train or one for
 * sale, and a button for information. Build creates the page object and passes it to the helpers,
 * which fill its labels, gauges and parts. The arrows call the GarageUI, while the remaining
 * buttons only open popups, where any payment is made.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using static BlueLine.Content.Menus.OfferParts;

namespace BlueLine.Content.Menus;

/// <summary>A panel beside the train on display.</summary>
public static class GaragePage
{
    private static readonly TextLook s_name = TextLook.Heading.Sized(18);

    public static Widget Build(GarageUI ui)
    {
        // The ui and the widgets must share this one object: the ui reaches the page through
        // m_trainPage, and the helpers below store their labels and gauges in it.
        var page = ui.m_trainPage = new GarageTrainPage();
        // Both parts start hidden, so neither is seen until m_purchasedPart or m_purchasePart is
        // shown. They share a slot of fixed height, which keeps the information button below from
        // moving when the train changes.
        var panel = Column(
            Pager(ui, page),
            Divider(),
            Stack(Owned(page).Hidden().As(out page.m_purchasedPart), ForSale(page).Hidden().As(out page.m_purchasePart))
                .Tall(252),
            Button("garage_information_button", icon: "info").Opens(InterfaceElements.GarageInformationPopup));
        return ViewPage(
                "menu_garage",
                panel.Padded(20).On(Surfaces.Sheet).Blocking().Wide(356).Anchored(Anchor.Left),
                DragHint().Anchored(Anchor.BottomRight))
            .With(page);
    }

    /// <summary>
    /// The middle column grows to take the width that the arrows leave, so the arrows stay at the
    /// panel's edges whatever the length of the name.
    /// </summary>
    private static Widget Pager(GarageUI ui, GarageTrainPage page) => Row(
            Arrow("left", "garage_previous", ui.DisplayPreviousTrain),
            Column(
                    Label(out page.m_nameText, TextLook.Title.Sized(28).Centered),
                    Label(out page.m_positionText, TextLook.Caption.Centered))
                .Spaced(0)
                .Growing(),
            Arrow("right", "garage_next", ui.DisplayNextTrain))
        .Inset(new Edges(0, 0, 0, 4));

    private static Widget Arrow(string icon, string name, Action onClick) =>
        IconButton(icon, onClick, 48, Surfaces.GreyButton).Named(name).Ticking().Anchored(Anchor.Center);

    /// <summary>
    /// The spacer takes up the height left in the slot and so pushes both buttons to its bottom.
    /// </summary>
    private static Widget Owned(GarageTrainPage page) => Column(
        Reading(Text("garage_progress", s_name), out page.m_progressText, Gauges.Bar(out page.m_progressGauge, Palette.Blue)),
        Reading(Text("garage_repair_health", s_name), out page.m_healthText, Gauges.HealthBar(out page.m_healthGauge))
            .Inset(new Edges(0, 8, 0, 0)),
        Spacer(),
        MainButton("garage_upgrade_button", icon: "up").Opens(InterfaceElements.GarageUpgradePopup),
        BlueButton("garage_repair_button", icon: "wrench").Opens(InterfaceElements.GarageRepairPopup));

    /// <summary>
    /// The inner column grows and centres its content, which leaves the purchase button at the
    /// bottom of the slot, level with the last button of the owned part.
    /// </summary>
    private static Widget ForSale(GarageTrainPage page) => Column(
        Column(
                Emblem("lock", 64),
                Text("garage_locked", TextLook.Caption.Sized(17).Centered),
                Row(Art("coin", 28, 28), Label(out page.m_costText, TextLook.Title.Sized(26))).Spaced(10).Justified(Align.Center))
            .Spaced(10)
            .Justified(Align.Center)
            .Growing(),
        MainButton("garage_purchase_button").Opens(InterfaceElements.GaragePurchasePopup));

    private static Widget DragHint() =>
        Row(Icon("orbit", 22, Palette.SoftText), Text("garage_drag_hint", TextLook.Caption.Colored(Palette.SoftText)))
            .Spaced(10)
            .Padded(16, 8)
            .On(Surfaces.Well);
}
