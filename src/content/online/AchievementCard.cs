using BlueLine.Game.Localization;
using BlueLine.Platform.GameService;
using static System.FormattableString;

namespace BlueLine.Content.Online;

public static class AchievementCard
{
    private const float MedalSize = 124;

    public static Widget Build(AchievementProgress progress)
    {
        var achievement = progress.Achievement;
        var discipline = Discipline.Of(achievement.Group);
        var goal = Words.Of(achievement.Goal, achievement.Subject ?? Invariant($"{achievement.Target:N0}"));
        return Column(
                Stack(Rays(progress, discipline), Medal.Of(achievement, progress.IsUnlocked, MedalSize)).Growing(),
                Text(achievement.Id, TextLook.Heading.Sized(21).Centered).Tall(28),
                Literal(goal, TextLook.Caption.Centered.Wrapping.Colored(Palette.SoftText)).Tall(42),
                (progress.IsUnlocked ? Earned() : Remaining(progress, discipline)).Tall(30))
            .Spaced(2)
            .Padded(new Edges(20, 12, 20, 14))
            .On(progress.IsUnlocked ? discipline.LitCard : Surfaces.Card);
    }

    /// <summary>They spread beyond the medal without taking any room.</summary>
    private static Widget Rays(AchievementProgress progress, Discipline discipline)
    {
        var rays = Art("medals/rays", MedalSize, MedalSize, discipline.Color);
        rays.SizeDelta = new Vector2(76);
        return progress.IsUnlocked ? rays : rays.Hidden();
    }

    private static Widget Earned() =>
        Row(Icon("check", 20, Palette.Green), Text("achievement_unlocked", TextLook.Action.Sized(17).Colored(Palette.Green)))
            .Spaced(8)
            .Justified(Align.Center);

    private static Widget Remaining(AchievementProgress progress, Discipline discipline)
    {
        var bar = Kit.Gauges.Bar(out var gauge, discipline.Color).Growing();
        gauge.Show(progress.Steps, progress.Achievement.Target);
        return Row(bar, Literal(Invariant($"{progress.Steps:N0} / {progress.Achievement.Target:N0}"), TextLook.Caption));
    }
}
