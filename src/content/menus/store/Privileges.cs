using BlueLine.Game.Store;
using static BlueLine.Content.Kit.Posters;

namespace BlueLine.Content.Menus;

/// <summary>The store's tab that shows whether the account's two privileges are on.</summary>
public static class Privileges
{
    private static readonly PanelSprite s_confirmed = new(Rgba.Hex(0x14382A), 13) { Border = Palette.Green, BorderWidth = 1.5f };

    /// <param name="width">Of the two posters together, which is the width of the tabs above them.</param>
    public static Widget Build(StoreSpecialPage page, float width)
    {
        var posterWidth = (width - ShelfSpacing) / 2;
        return Stack(Shelf(
            Privilege("store/no-ads", "store_no_ads", posterWidth, out page.m_removeAdsLock),
            Privilege("store/double-income", "store_double_income", posterWidth, out page.m_multiplyIncomeLock)));
    }

    /// <summary>A plate that covers an offer which the player has already.</summary>
    public static Widget Confirmation(string key) => Row(
            Icon("check", 22, Palette.Green),
            Text(key, TextLook.Action.Colored(Palette.Green)))
        .Spaced(8)
        .Justified(Align.Center)
        .Padded(12, 0)
        .On(s_confirmed)
        .Blocking();

    private static Widget Privilege(string art, string key, float width, out SceneObject mark) => Poster(art, key, width, Stack(
            Text("store_inactive", TextLook.Action.Colored(Palette.MutedText)),
            Confirmation("store_active").As(out mark))
        .On(Surfaces.Well)
        .Tall(52));
}
