using BlueLine.Platform.GameService;

namespace BlueLine.Content.Online;

/// <summary>A drawing on coloured enamel, in a rim of its tier's metal. One that is still to be earned is unlit.</summary>
public static class Medal
{
    private static readonly Rgba s_tarnish = Rgba.Hex(0x8C8FA0).Faded(0.75f);

    public static Widget Of(Achievement achievement, bool isUnlocked, float size) =>
        Of(achievement.Icon, achievement.Tier, Discipline.Of(achievement.Group).Color, isUnlocked, size);

    public static Widget Of(string icon, Tier tier, Rgba color, bool isLit, float size) => Stack(
            Rim(tier, size, isLit ? null : s_tarnish),
            Art("medals/enamel", size, size, isLit ? color : Palette.Raised),
            Art($"achievements/{icon}", size * 0.5f, size * 0.5f, isLit ? Rgba.White : color.Faded(0.85f)))
        .Sized(size, size)
        .Anchored(Anchor.Center);

    public static Widget Rim(Tier tier, float size, Rgba? tint = null) =>
        Art($"medals/{tier.ToString().ToLowerInvariant()}", size, size, tint);
}
