/*
 * Builds a popup with one row per ad unit under a row of headings. The values are read once, while
 * it is built, so an open screen does not follow later changes.
 */
using System.Globalization;
using BlueLine.Platform.AdNetwork;

namespace BlueLine.Content.Ads;

/// <summary>The network's debugging screen: what it is, and the state of each unit that it has been asked for.</summary>
internal static class AdDebuggerScreen
{
    /// <summary>
    /// The order has to match the cells that Entry puts in a row.
    /// </summary>
    private static readonly string[] s_headings = ["ad_debug_unit", "ad_debug_placement", "ad_debug_state", "ad_debug_shown"];

    public static Widget Build(IReadOnlyList<LocalAdUnit> units)
    {
        // Made before the popup, whose header needs its Destroy as the close action.
        var screen = Screen(Layer.Service).With(new CoversGame());
        var popup = Popup(
            width: 820,
            Header(Text("ad_debug_title", TextLook.Title), screen.Destroy),
            Text("ad_debug_text", TextLook.Body),
            Line(s_headings.Select(key => Text(key, TextLook.Caption))),
            Column(units.Select(Entry)).Spaced(8));
        // Lets Escape press the close button too. First throws if the popup has no widget named
        // "close".
        popup.Tree().OfType<Widget>().First(widget => widget.Name == "close").OnKeys(Key.Escape);
        popup.SetActive(true);
        return screen.Containing(popup);
    }

    private static Widget Entry(LocalAdUnit unit)
    {
        // The order decides: a unit that is both on screen and ready reads as showing.
        var (state, color) = unit.IsOnScreen ? ("ad_debug_showing", Palette.LightBlue)
            : unit.IsReady ? ("ad_debug_ready", Palette.Green)
            : ("ad_debug_idle", Palette.MutedText);
        var look = TextLook.Heading.Sized(18);
        return Line(
                Literal(unit.Id, look),
                Literal(unit.Placement ?? "–", look.Colored(Palette.SoftText)),
                Text(state, look.Colored(color)),
                Literal(unit.Impressions.ToString(CultureInfo.InvariantCulture), look))
            .Tall(52)
            .On(Surfaces.Card);
    }

    /// <summary>
    /// Headings and entries share this layout, so that their columns line up.
    /// </summary>
    private static Widget Line(params IEnumerable<Widget> cells) =>
        Row(cells.Select(cell => cell.Leading())).Justified(Align.Stretch).Padded(18, 0);
}
