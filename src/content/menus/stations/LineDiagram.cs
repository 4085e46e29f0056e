/*
 * Draws the line as a large picture with one pressable row, a stop and its card, placed over it
 * for every station. Build matches stations to places by their index in the list, so the list's
 * order must follow the line from top to bottom. While it builds, it stores the stop's image, the
 * card's parts, the label and the gauge in the MapStation, through which they can be changed
 * later.
 */
using BlueLine.Game.Stations;

namespace BlueLine.Content.Menus;

/// <summary>The drawing of the city and its lines, with a stop and a card to press for each of our stations.</summary>
public static class LineDiagram
{
    /// <summary>The colour that the drawing fades into at its edges.</summary>
    public static readonly Rgba Ground = Rgba.Hex(0x0C1420);

    // These measures are those of the blue line in assets/art/map/kyiv.svg.
    private const float Width = 2240, Height = 2200, FirstY = 160, Spacing = 108;
    /// <summary>
    /// The stops' centres by station index, 18 in number; a longer list of stations would run past
    /// the end and throw. Station 4 gets x = 1488 - 24 = 1464 and y = 160 + 4 * 108 - 38 = 554 for
    /// its top left corner.
    /// </summary>
    private static readonly float[] s_stopX =
        [1380, 1380, 1380, 1380, 1488, 1488, 1488, 1434, 1434, 1434, 1434, 1434, 1434, 1326, 1218, 1218, 1218, 1218];

    private const float StopSize = 48, CardHeight = 76;

    /// <summary>
    /// The base of each card, seen when neither the owned nor the for-sale part covers it.
    /// </summary>
    private static readonly PanelSprite s_locked = Surfaces.Card with { Fill = Palette.Panel };
    private static readonly PanelSprite s_owned =
        Surfaces.Glass with { Fill = Rgba.Hex(0x1D4478), FillEnd = Rgba.Hex(0x16294A), Sideways = true, Border = Palette.Blue };
    private static readonly PanelSprite s_forSale =
        Surfaces.Card with { Border = Palette.Orange, BorderWidth = 2, Halo = Palette.Orange.Faded(0.25f), HaloSize = 14 };

    /// <param name="onPress">Is given the station's index.</param>
    public static Widget Build(List<MapStation> stations, Action<int> onPress) => Stack(stations.Select((station, index) =>
            Row(Picture(out station.m_stationImage).Sized(StopSize, StopSize), Card(station))
                .Spaced(32)
                .Clickable(station.m_id, () => onPress(index))
                .Ticking()
                .Anchored(Anchor.TopLeft)
                .Shifted(s_stopX[index] - StopSize / 2, FirstY + index * Spacing - CardHeight / 2)))
        .On(new ArtSprite("map/kyiv"))
        .Sized(Width, Height);

    /// <summary>
    /// The layers go from bottom to top, and the label comes last so that neither part hides it.
    /// Its right inset of 112 clears the gauge, which takes 80 + 18 = 98, and the buy button, which
    /// takes 88 + 16 = 104.
    /// </summary>
    private static Widget Card(MapStation station) => Stack(
            Owned(station).As(out station.m_ownedPart),
            ForSale().As(out station.m_forSalePart),
            Label(out station.m_stationText, TextLook.Heading.Sized(21)).Inset(new Edges(18, 4, 112, 4)))
        .On(s_locked)
        .Sized(430, CardHeight);

    private static Widget Owned(MapStation station) => Stack(
            Column(Art("coin", 28, 28), Gauges.Bar(out station.m_vaultGauge, Palette.Yellow).Tall(8))
                .Spaced(8)
                .Wide(80)
                .Anchored(Anchor.Right))
        .Padded(18, 0)
        .On(s_owned);

    /// <summary>
    /// The orange plate is only a picture of a button: the press belongs to the whole row, which
    /// Build makes clickable.
    /// </summary>
    private static Widget ForSale() => Stack(
            Stack(Text("stations_buy", TextLook.Action.Sized(18).Colored(Palette.Ink)))
                .Padded(8, 0)
                .On(Surfaces.OrangeButton)
                .Sized(88, 42)
                .Anchored(Anchor.Right))
        .Padded(16, 0)
        .On(s_forSale);
}
