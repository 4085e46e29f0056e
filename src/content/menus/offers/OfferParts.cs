using BlueLine.Game.Menus;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Menus;

/// <summary>The pieces that the popups of the garage and the line map are made of.</summary>
public static class OfferParts
{
    private static readonly TextLook s_price = TextLook.Action.Sized(24).Colored(Palette.Ink).WithArt("blueprint");
    private static readonly PanelSprite s_plinth = Surfaces.Card with { Fill = Rgba.Hex(0x1B3A63), FillEnd = Rgba.Hex(0x0D1726) };

    public static Widget TitleBar(out Label title, params IEnumerable<Widget> beside) =>
        Header(Row([Label(out title, TextLook.Title), .. beside]).Spaced(16), BackButton.OnButtonClick);

    /// <summary>A lit ground to show a picture on.</summary>
    public static Widget Plinth(Widget picture, float height) => Stack(picture).On(s_plinth).Tall(height).Padded(height / 16);

    /// <summary>A small square plinth for a drawing under assets/art/items.</summary>
    public static Widget Tile(string art, float size = 68) => Tile(Picture(out _, new ArtSprite($"items/{art}")), size);

    public static Widget Tile(Widget picture, float size) => Plinth(picture, size).Wide(size).Anchored(Anchor.Center);

    /// <summary>A name and a figure over a gauge.</summary>
    public static Widget Reading(Widget name, out Label figure, Widget gauge) =>
        Column(Row(name.Leading(), Label(out figure, TextLook.Caption.Sized(17).Colored(Palette.SoftText))), gauge)
            .Spaced(9)
            .Anchored(Align.Stretch, Align.Center);

    /// <summary>An entry of a list of things to improve. At its limit, a notice covers its button.</summary>
    public static Widget Entry(string art, Widget reading, Widget button, string limitKey, out SceneObject limitPart) => Row(
            Tile(art),
            reading.Growing(),
            Stack(button, LimitNotice(limitKey).As(out limitPart)).Wide(176).Anchored(Anchor.Center).Inset(new Edges(8, 0, 6, 0)))
        .Spaced(18)
        .Padded(10)
        .On(Surfaces.Card);

    /// <summary>A picture beside what it shows.</summary>
    public static Widget Feature(Widget tile, params IEnumerable<Widget> details) =>
        Row(tile, Column(details).Spaced(8).Growing().Anchored(Align.Stretch, Align.Center))
            .Spaced(22)
            .Padded(new Edges(14, 14, 22, 14))
            .On(Surfaces.Card);

    /// <summary>The two ways to unlock something, under the question that they answer.</summary>
    public static Widget Answers(string questionKey, out Label cost, out Label ads) => Column(
            Text(questionKey, TextLook.Heading.Sized(20).Wrapping),
            Label(out cost, TextLook.Body),
            Label(out ads, TextLook.Body))
        .Spaced(2);

    /// <summary>The button that pays a price. Its text shows a blueprint where it asks for its icon.</summary>
    public static Widget PayButton(out Label cost, Action onClick, params IEnumerable<Widget> icon) =>
        ButtonOf("pay", Surfaces.OrangeButton, onClick, [.. icon, Label(out cost, s_price)]).Ticking();

    /// <summary>With a rim, to stand out on orange.</summary>
    public static Widget Coin() =>
        Stack(Art("coin", 30, 30)).On(Surfaces.Pill with { Fill = Rgba.Hex(0x8A5200) }).Sized(32, 32).Anchored(Anchor.Center);

    /// <summary>The button that watches an ad or, once its gauge is full, pays with those watched.</summary>
    public static Widget AdsButton(out Label progress, out Gauge gauge, Action onClick) => Column(
            Row(
                Text("offer_ads", TextLook.Action).Leading(),
                Label(out progress, TextLook.Action.WithArt("icons/video"))),
            Gauges.Pips(out gauge, Palette.Text, unlit: Palette.Night.Faded(0.35f)).Tall(6).Spaced(3))
        .Spaced(7)
        .Padded(20, 12)
        .On(Surfaces.BlueButton)
        .Clickable("pay_ads", onClick)
        .Ticking();

    private static Widget LimitNotice(string key) =>
        Row(Icon("check", 20, Palette.Green), Text(key, TextLook.Action.Sized(18).Colored(Palette.SoftText)))
            .Spaced(8)
            .Padded(12, 0)
            .Justified(Align.Center)
            .On(Surfaces.Card with { Fill = Palette.Panel, Radius = 13 })
            .Inset(-1)
            .Blocking()
            .Hidden();
}
