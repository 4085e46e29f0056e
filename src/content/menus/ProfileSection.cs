using BlueLine.Game.Menus;

namespace BlueLine.Content.Menus;

public static class ProfileSection
{
    private const float PortraitSize = 168;

    private static readonly TextLook s_statistics =
        new(new TextStyle(21) { LineHeight = 2.05f, SizeTagUnit = 0.7f }, Palette.Text);

    public static MenuSection Build()
    {
        var page = new ProfileMainPage();
        var statistics = Stack(
                Art("route-sketch", 190, 440).Anchored(Anchor.Right),
                Label(out page.m_statisticsText, s_statistics).Inset(new Edges(0, 0, 150, 0)))
            .Padded(36, 20)
            .On(Surfaces.Sheet)
            .Wide(660);
        return new MenuSection { Pages = [Page("menu_profile", Posters.Shelf(Identity(page), statistics)).With(page)] };
    }

    private static Widget Identity(ProfileMainPage page)
    {
        var ring = new PanelSprite(Palette.Night, PortraitSize) { Border = Palette.Blue, BorderWidth = 4, Halo = Palette.Blue.Faded(0.4f), HaloSize = 28 };
        var portrait = Stack(Icon("user", 84, Palette.MutedText), Picture(out page.m_userIconImage)).Padded(9).On(ring);
        var achievements = ButtonOf(
            "profile_achievements",
            Surfaces.OrangeButton,
            page.OpenAchievements,
            Icon("trophy", 22, Palette.Ink),
            Label(out page.m_achievementsText, TextLook.Action.Colored(Palette.Ink)));
        return Column(
                portrait.Sized(PortraitSize, PortraitSize).Anchored(Anchor.Center).Inset(new Edges(0, 22, 0, 12)),
                Text("profile_guest", TextLook.Title.Centered).Giving(out page.m_userNameText),
                Text("profile_signed_out", TextLook.Caption.Centered).Giving(out page.m_userIdText),
                Spacer(),
                achievements,
                Button("profile_leaderboards", page.OpenLeaderboards, icon: "podium"))
            .Padded(28)
            .On(Surfaces.Sheet)
            .Wide(400);
    }
}
