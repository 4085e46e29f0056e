/*
 * Builds the full-screen ad for an ad unit: a bar and a sheet that holds one poster face. A click
 * on the sheet swaps the face for the next in the rotation and reports the click to the unit. The
 * bar ends in a close button or, for a rewarded ad, in a countdown that its own component
 * refreshes from the unit.
 */
using BlueLine.Platform.AdNetwork;

namespace BlueLine.Content.Ads;

/// <summary>A full-screen ad: a poster with a tip. A click on it turns to the next one.</summary>
internal static class PosterScreen
{
    private const float Width = 1040;
    private const float PictureHeight = 455;
    private const float CaptionHeight = 132;
    private const float BarHeight = 52;

    public static Widget Build(LocalAdUnit unit, Rotation<Poster> posters, Action openDebugger)
    {
        // The face is the sheet's only child, which Turn relies on when it takes index 0. The
        // button is attached as a component and does not shift that index.
        var sheet = Stack(Face(posters.Next())).On(Surfaces.Sheet).Sized(Width, PictureHeight + CaptionHeight);
        sheet.Named("poster").With(new Button(Turn) { ShowsState = false });

        // A rewarded ad gets the time left in place of the close button and its Escape key.
        var bar = Row(
                Logo.Create(width: 150).Anchored(Anchor.Center),
                Spacer(),
                IconButton("info", openDebugger).Named("ad_info"),
                unit.Kind == AdKind.Rewarded ? Countdown(unit) : MainButton("ad_close", unit.Close, "play").OnKeys(Key.Escape))
            .Tall(BarHeight);

        var backdrop = Stack(Column(bar, sheet).Spaced(16).Wide(Width).Anchored(Anchor.Center)).On(Surfaces.Backdrop);
        return Screen(Layer.Service, backdrop.Blocking().With(new Appear())).With(new CoversGame());

        void Turn()
        {
            sheet.Children[0].Destroy();
            sheet.AddChild(Face(posters.Next()));
            unit.Click();
        }
    }

    /// <summary>
    /// The id picks the art and both texts: "city" gives posters/city, poster_city_title and
    /// poster_city_text.
    /// </summary>
    private static Widget Face(Poster poster) => Column(
            Art($"posters/{poster.Id}", Width, PictureHeight),
            Row(
                    Emblem(poster.Icon, size: 72),
                    Column(
                            Text($"poster_{poster.Id}_title", TextLook.Title),
                            Text($"poster_{poster.Id}_text", TextLook.Body).AtMost(height: 56))
                        .Spaced(2)
                        .Justified(Align.Center)
                        .Growing(),
                    Icon("right", color: Palette.MutedText))
                .Spaced(22)
                .Padded(28, 8)
                .Tall(CaptionHeight))
        .Spaced(0);

    private static Widget Countdown(LocalAdUnit unit)
    {
        // Building the row fills the component's bar and label before it is attached, as it must:
        // the component writes to both once it is enabled.
        var countdown = new RewardCountdown(unit);
        return Row(
                Icon("gift", color: Palette.Orange),
                Text("ad_reward_coming", TextLook.Action),
                Stack(Picture(out countdown.m_bar, new PanelSprite(Palette.Orange, 4)))
                    .On(new PanelSprite(Palette.Slate, 4))
                    .Sized(140, 8)
                    .Anchored(Anchor.Center),
                Label(out countdown.m_seconds, TextLook.Heading.Centered).Wide(20))
            .Padded(18, 0)
            .On(Surfaces.Glass)
            .With(countdown);
    }
}
