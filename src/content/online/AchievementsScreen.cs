/*
 * Builds the whole achievements page once, in the constructor: a tab and a sheet of cards for each
 * group, kept side by side in _groups. The sheets lie stacked in one place, and Select walks the
 * list to light the chosen tab and leave only its sheet active. A click on a tab just runs Select
 * again; nothing is rebuilt, so the counts and gauges keep the values they had when the screen was
 * made.
 */
using BlueLine.Game.Audio;
using BlueLine.Platform.GameService;

namespace BlueLine.Content.Online;

/// <summary>The groups of achievements down the side, and the cards of the chosen one.</summary>
public sealed class AchievementsScreen
{
    private readonly List<(string Group, Image Tab, Widget Cards)> _groups = [];

    public AchievementsScreen(IReadOnlyList<AchievementProgress> achievements)
    {
        List<Widget> tabs = [];
        // GroupBy keeps the order in which groups first appear, so the order of the list decides
        // the order of the tabs and which one is open at first.
        foreach (var group in achievements.GroupBy(progress => progress.Achievement.Group))
        {
            tabs.Add(Tab(Discipline.Of(group.Key), [.. group]).Giving(out Image tab));
            _groups.Add((group.Key, tab, ServicePage.Cards([.. group.Select(AchievementCard.Build)]).With(new Appear())));
        }

        Root = ServicePage.Build(
            "achievements_title",
            Column(tabs).Spaced(8).Justified(Align.Stretch),
            Stack(_groups.Select(group => group.Cards)),
            Tally(achievements));
        // Needs at least one achievement, since an empty list leaves no first group to open.
        Select(_groups[0].Group);
    }

    public Widget Root { get; }

    private static string Count(IReadOnlyCollection<AchievementProgress> achievements) =>
        $"{achievements.Count(progress => progress.IsUnlocked)} / {achievements.Count}";

    /// <summary>The medals of each metal, and the total.</summary>
    private static Widget Tally(IReadOnlyList<AchievementProgress> achievements)
    {
        var metals = Enum.GetValues<Tier>().Select(tier =>
        {
            // Locked medals are left out, and a metal with none earned still shows 0.
            var earned = achievements.Count(progress => progress.IsUnlocked && progress.Achievement.Tier == tier);
            return Row(Medal.Rim(tier, 28), Literal($"{earned}", TextLook.Heading)).Spaced(8);
        });
        var total = Row(Icon("trophy", 26, Palette.LightBlue), Literal(Count(achievements), TextLook.Heading)).Spaced(10);
        return Row(Row(metals).Spaced(20).Padded(16, 0).On(Surfaces.Glass), total.Padded(16, 0).On(Surfaces.Glass));
    }

    private Widget Tab(Discipline discipline, AchievementProgress[] achievements)
    {
        var pips = Kit.Gauges.Pips(out var gauge, discipline.Color).Tall(6);
        gauge.Show(achievements.Count(progress => progress.IsUnlocked), achievements.Length);
        var caption = Row(
            Literal(discipline.Name, TextLook.Heading.Sized(19)).Leading(),
            Literal(Count(achievements), TextLook.Caption));
        return Row(
                Art($"achievements/{discipline.Icon}", 40, 40, discipline.Color),
                Column(caption, pips).Spaced(8).Growing().Anchored(Align.Stretch, Align.Center))
            .Spaced(14)
            .Padded(16, 0)
            .On(Surfaces.Card)
            .Clickable($"achievements_{discipline.Id}", () =>
            {
                // The id is the same string as the group's key, because Discipline.Of finds its
                // entry by that key.
                Select(discipline.Id);
                AudioManager.PlayButton();
            });
    }

    private void Select(string chosen)
    {
        foreach (var (group, tab, cards) in _groups)
        {
            var discipline = Discipline.Of(group);
            // Both cases set the sprite, so the tab chosen before loses its border and colour in
            // the same pass.
            tab.Sprite = group == chosen
                ? discipline.LitCard with { Sideways = true, Border = discipline.Color, BorderWidth = 2 }
                : Surfaces.Card with { Fill = Palette.Panel };
            cards.SetActive(group == chosen);
        }
    }
}
