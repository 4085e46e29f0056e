/*
 * Builds the card of a single achievement from its progress: a medal, a title, the goal in words
 * and a status line. The group's Discipline supplies the colour and the lit background, and
 * whether it is unlocked decides the rays, the medal and the card. The figures are read once
 * during building, so a card shows later progress only if it is built again.
 */
using BlueLine.Game.Localization;
using BlueLine.Platform.GameService;

namespace BlueLine.Content.Online;

public static class AchievementCard
{
    private const float MedalSize = 124;

    /// <summary>
    /// The texts and the status have fixed heights and the medal's area takes the rest, so a goal
    /// of one line or two leaves the other parts in place.
    /// </summary>
    public static Widget Build(AchievementProgress progress)
    {
        var achievement = progress.Achievement;
        var discipline = Discipline.Of(achievement.Group);
        // The goal's text is filled with the subject if there is one, and otherwise with the
        // target as a number with group separators.
        var goal = Words.Of(achievement.Goal, achievement.Subject ?? $"{achievement.Target:N0}");
        return Column(
                Stack(Rays(progress, discipline), Medal.Of(achievement, progress.IsUnlocked, MedalSize)).Growing(),
                Text(achievement.Id, TextLook.Heading.Sized(21).Centered).Tall(28),
                Literal(goal, TextLook.Caption.Centered.Wrapping.Colored(Palette.SoftText)).Tall(42),
                Status(progress, discipline).Tall(24).Inset(new Edges(0, 6, 0, 0)))
            .Spaced(2)
            .Padded(new Edges(20, 12, 20, 14))
            .On(progress.IsUnlocked ? discipline.LitCard : Surfaces.Card);
    }

    /// <summary>They spread beyond the medal without taking any room.</summary>
    private static Widget Rays(AchievementProgress progress, Discipline discipline)
    {
        var rays = Art("medals/rays", MedalSize, MedalSize, discipline.Color);
        rays.SizeDelta = new Vector2(60);
        return progress.IsUnlocked ? rays : rays.Hidden();
    }

    /// <summary>
    /// The order matters: an unlocked achievement gets its check mark even if its target is 1. A
    /// locked one with a target of 1 gets a lock, since a bar could only stand at nothing, and any
    /// other shows how far it has come.
    /// </summary>
    private static Widget Status(AchievementProgress progress, Discipline discipline) => progress switch
    {
        { IsUnlocked: true } => Verdict("check", "achievement_unlocked", Palette.Green),
        { Achievement.Target: 1 } => Verdict("lock", "achievement_locked", Palette.MutedText),
        _ => Remaining(progress, discipline),
    };

    private static Widget Verdict(string icon, string key, Rgba color) =>
        Row(Icon(icon, 19, color), Text(key, TextLook.Action.Sized(17).Colored(color))).Spaced(8).Justified(Align.Center);

    /// <summary>
    /// With 12 steps of 50 the bar is set to 12 out of 50 and the text reads "12 / 50".
    /// </summary>
    private static Widget Remaining(AchievementProgress progress, Discipline discipline)
    {
        var bar = Kit.Gauges.Bar(out var gauge, discipline.Color).Growing();
        gauge.Show(progress.Steps, progress.Achievement.Target);
        return Row(bar, Literal($"{progress.Steps:N0} / {progress.Achievement.Target:N0}", TextLook.Caption));
    }
}
