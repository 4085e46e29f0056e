using BlueLine.Game.Audio;

namespace BlueLine.Content.Online;

/// <summary>The frame of the game service's screens: a side panel, and cards beside it. The game is paused behind it.</summary>
public static class ServicePage
{
    private const float SideWidth = 290;

    /// <param name="corner">Lies at the top right, level with the title.</param>
    public static Widget Build(string titleKey, Widget side, Widget cards, params IEnumerable<Widget> corner)
    {
        var screen = Screen(Layer.Service).With(new CoversGame());
        var page = OpaquePage(titleKey, Row(side.Wide(SideWidth), cards.Growing()).Spaced(20).AtMost(1400, 680));
        page.SetActive(true);
        return screen.Containing(
            page,
            Row(corner).Tall(BarHeight).Anchored(Anchor.TopRight).Inset(Pages.Margin),
            BackArrow(Close).Named("service_close").OnKeys(Key.Escape));

        void Close()
        {
            screen.Destroy();
            AudioManager.PlayButton();
        }
    }

    /// <summary>Two rows that share out all the room there is.</summary>
    public static Widget Cards(IReadOnlyCollection<Widget> cards) =>
        Column(cards.Chunk((cards.Count + 1) / 2).Select(row => Row(row).Justified(Align.Stretch))).Justified(Align.Stretch);
}
