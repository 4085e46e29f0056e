/*
 * Builds the single profile page, an identity card beside a sheet of statistics. Build creates the
 * page object and passes it to Identity, so both halves fill fields of the same object before With
 * attaches it.
 */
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
        // The drawing is 190 wide at the right edge and the text stops 150 short of that edge, so
        // long lines may run over its left 40. The drawing comes first in the stack to stay behind
        // them.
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
        var achievements = ButtonOf(
            "profile_achievements",
            Surfaces.OrangeButton,
            page.OpenAchievements,
            Icon("trophy", 22, Palette.Ink),
            Label(out page.m_achievementsText, TextLook.Action.Colored(Palette.Ink)));
        // The name and id start with the guest and signed-out texts, so the card reads properly
        // before the page object writes to them.
        return Column(
                Portrait(out page.m_userIconImage, PortraitSize).Inset(new Edges(0, 22, 0, 12)),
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
