/*
 * Builds the gifts section: a menu page with two posters, and a page of tiles for each ladder.
 * Daily and Playtime turn each row of the gift table into an item, add it to the manager's list
 * and build a tile whose button claims by index. The manager also tells the posters when to glow,
 * so the tiles, the posters and the scene object must share the same one.
 */
using BlueLine.Game.Gifts;
using BlueLine.Game.Menus;
using static BlueLine.Content.Kit.Posters;

namespace BlueLine.Content.Menus;

public static class GiftsSection
{
    private static readonly TextLook s_when = TextLook.Heading.Sized(18).Colored(Palette.SoftText).Centered;

    public static MenuSection Build()
    {
        var gifts = new GiftsManager();
        var ui = new GiftsUI();
        var menu = ui.m_menuPage;
        // Readiness is passed as a function, so the glow can follow the manager later instead of
        // keeping the answer from build time.
        var ladders = Shelf(
            Ladder("daily", out menu.m_dailyStatusText, () => gifts.IsDailyReady, InterfaceElements.GiftsDailyPage),
            Ladder("playtime", out menu.m_playtimeStatusText, () => gifts.IsPlaytimeReady, InterfaceElements.GiftsPlaytimePage));
        // Select is lazy, so the items join the manager's list only when the grid goes through the
        // sequence. Going through it twice would add every item twice.
        var days = Tables.Shipped.Gifts.Daily.Select((gift, index) => Daily(gifts, gift, index));
        var times = Tables.Shipped.Gifts.Playtime.Select((gift, index) => Playtime(gifts, gift, index));
        return new MenuSection
        {
            Objects = [new SceneObject("Gifts").With(gifts, ui)],
            Pages =
            [
                Page("menu_gifts", ladders).With(menu),
                LadderPage(ui.m_dailyPage, "gifts_daily", Grid(7, days).Wide(1190)),
                LadderPage(ui.m_playtimePage, "gifts_playtime", Grid(3, times).Wide(840)),
            ],
        };
    }

    private static Widget Ladder(string name, out Label status, Func<bool> isReady, InterfaceElements page)
    {
        // The glow has no alternative widget, so nothing stands in for it while no gift is ready.
        // It comes first in the stack to lie behind the status text.
        var glow = Either(isReady, new Widget().On(Surfaces.Chosen));
        var plate = Stack(glow, Label(out status, TextLook.Action.Sized(16)).Padded(12, 4));
        return Poster($"gifts/{name}", $"gifts_{name}", width: 500, plate.On(Surfaces.Well).Tall(72))
            .Clickable($"gifts_{name}")
            .Opens(page, closing: InterfaceElements.GiftsMenuPage);
    }

    private static Widget LadderPage(GiftsLadderPage page, string key, Widget tiles)
    {
        (page.m_orangeButtonSprite, page.m_orangeTextColor) = (Surfaces.OrangeButton, Palette.Ink);
        (page.m_greyButtonSprite, page.m_greyTextColor) = (Surfaces.GreyButton, Palette.MutedText);
        // The rule's text key is derived from the page's: "gifts_daily" needs a text
        // "gifts_daily_rule".
        var sheet = Column(Scroll(out page.m_content, tiles), Text($"{key}_rule", TextLook.Caption.Centered))
            .Padded(new Edges(20, 20, 20, 14));
        return Page(key, sheet.On(Surfaces.Sheet).Anchored(Anchor.Center)).With(page);
    }

    private static Widget Daily(GiftsManager gifts, GiftTable.Gift gift, int index)
    {
        // The index counts from 0 in the item, the button name and the claim, and only the shown
        // day adds one: index 0 reads as day 1.
        var item = new DailyItem { m_index = index, m_rewardType = gift.Currency, m_reward = gift.Amount };
        gifts.m_dailyItems.Add(item);
        var when = Text("gifts_day", $"{index + 1}", s_when);
        return GiftTile.Build(item, when, $"daily_{index}", () => gifts.CollectDailyReward(index));
    }

    private static Widget Playtime(GiftsManager gifts, GiftTable.Gift gift, int index)
    {
        // The table gives minutes and the condition is in seconds: 5 minutes become 300. GiftTable
        // allows at most a week, 10080 minutes or 604800 seconds, so the product cannot overflow.
        var item = new PlaytimeItem
        {
            m_index = index,
            m_rewardType = gift.Currency,
            m_reward = gift.Amount,
            m_condition = gift.Minutes * 60,
        };
        gifts.m_playtimeItems.Add(item);
        var when = Text("gifts_minutes", $"{gift.Minutes}", s_when);
        return GiftTile.Build(item, when, $"playtime_{index}", () => gifts.CollectPlaytimeReward(index));
    }
}
