/*
 * Builds the store as four full pages that look like tabs of one. Build describes each tab by a
 * record that joins its key, art, page component, opening method and content, and PageOf turns
 * each record into a page with its own copy of the strip. Pressing a tab calls a method of
 * StoreUI, and all the tabs' offers go through one StoreRewardsManagerProxy.
 */
using BlueLine.Game.Save;
using BlueLine.Game.Store;

namespace BlueLine.Content.Menus;

/// <summary>The store: four tabs that hide the rest of the menu.</summary>
public static class StoreSection
{
    /// <summary>
    /// Shared by the strip, the scrolled content and the privileges' posters, so that their edges
    /// line up.
    /// </summary>
    private const float Width = 1120;
    private const float TabHeight = 60;

    public static MenuSection Build()
    {
        var ui = new StoreUI();
        var offers = new StoreRewardsManagerProxy();
        // The pages are read from the StoreUI, which has to hold them by now, since the builders
        // of the last two tabs write into their fields.
        Tab[] tabs =
        [
            new("store_money", "coin", ui.m_moneyPage, ui.OpenMoney, StoreOffers.Money(offers)),
            new("store_blueprints", "blueprint", ui.m_blueprintsPage, ui.OpenBlueprints, StoreOffers.Blueprints(offers)),
            new("store_free", "icons/heart", ui.m_freePage, ui.OpenFree, FollowOffers.Build(ui.m_freePage, offers)),
            new("store_special", "icons/star", ui.m_specialPage, ui.OpenSpecial, Privileges.Build(ui.m_specialPage, Width)),
        ];
        return new MenuSection
        {
            Objects = [new SceneObject("Store").With(ui, offers)],
            Pages = [.. tabs.Select(tab => PageOf(tab, tabs))],
        };
    }

    /// <summary>
    /// Needs the whole list besides its own tab, because every page draws all four buttons: 16 in
    /// total, with one lit on each page.
    /// </summary>
    private static Widget PageOf(Tab tab, Tab[] tabs)
    {
        // The top inset of 60 + 20 = 80 starts the content below the strip with a gap of 20.
        var content = Scroll(out tab.Page.m_content, tab.Content.Wide(Width).Anchored(Anchor.Top))
            .Inset(new Edges(0, TabHeight + 20, 0, 0));
        // Records compare by value, and the tabs' keys differ, so exactly one button counts as
        // chosen.
        var strip = Row(tabs.Select(other => TabButton(other, isChosen: other == tab)))
            .Spaced(6)
            .Padded(6)
            .Justified(Align.Stretch)
            .On(Surfaces.Well with { Radius = 18 })
            .Sized(Width, TabHeight)
            .Anchored(Anchor.Top);
        var wallet = Row(Readouts.Balance(CurrencyType.Money), Readouts.Balance(CurrencyType.Blueprints));

        // The strip is no part of the content, which fades in, so that it stands still from tab to tab.
        return OpaquePage("menu_store", Stage(content))
            .Containing(Stage(strip).Inset(ContentEdges), wallet.Anchored(Anchor.TopRight).Inset(Pages.Margin))
            .With(tab.Page);
    }

    /// <summary>
    /// The minimum height of zero lets the button fit the strip, whose 60 units less a padding of 6
    /// above and below leave 48.
    /// </summary>
    private static Widget TabButton(Tab tab, bool isChosen) => ButtonOf(
            tab.Key,
            isChosen ? Surfaces.BlueButton : new PanelSprite(Palette.Raised.Faded(0.5f), 13),
            tab.Open,
            Art(tab.Art, 24, 24),
            Text(tab.Key, TextLook.Action.Colored(isChosen ? Palette.Text : Palette.SoftText)))
        .AtLeast(height: 0);

    private sealed record Tab(string Key, string Art, StorePage Page, Action Open, Widget Content);
}
