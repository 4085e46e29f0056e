/*
 * Builds the two popups that tell the player that coins or blueprints are short, and ties both to
 * one NotEnoughUI.
 */
using BlueLine.Game.Menus;

namespace BlueLine.Content.Menus;

public static class NotEnoughPopups
{
    public static Widget Build()
    {
        // Created before the popups, since their buttons call its methods and their widgets and
        // labels are written into its fields.
        var ui = new NotEnoughUI();
        return Stack(
                Shortage("coins-2", "money", out ui.m_notEnoughMoneyText, ui.CloseNotEnoughMoney, ui.OpenMoneyStore)
                    .As(out ui.m_notEnoughMoneyPopup),
                Shortage(
                        "blueprints-2",
                        "blueprints",
                        out ui.m_notEnoughBlueprintsText,
                        ui.CloseNotEnoughBlueprints,
                        ui.OpenBlueprintsStore)
                    .As(out ui.m_notEnoughBlueprintsPopup))
            .With(ui);
    }

    /// <summary>
    /// The currency completes the title's key: "money" gives "notenough_title_money". The body
    /// starts empty, and its label is handed out to be filled later.
    /// </summary>
    private static Widget Shortage(string art, string currency, out Label text, Action onClose, Action onStore) => Popup(
        width: 540,
        Art($"rewards/{art}", 200, 150),
        Text($"notenough_title_{currency}", TextLook.Title.Centered),
        Label(out text, TextLook.Body.Centered),
        Actions(Button("notenough_close", onClose), MainButton("notenough_store", onStore, icon: "bag")));
}
