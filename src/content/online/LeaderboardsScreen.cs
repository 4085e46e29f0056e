/*
 * Builds the leaderboards page from a profile and a dictionary of scores, and keeps no state
 * between calls. The boards follow the shipped catalogue, not the dictionary: each catalogue id
 * picks its look through Discipline.Of and its score by the same id. A board with no score still
 * gets its card, only unlit.
 */
using BlueLine.Game.Localization;
using BlueLine.Platform.GameService;
using static System.FormattableString;

namespace BlueLine.Content.Online;

/// <summary>The player, and their best score on each leaderboard.</summary>
public static class LeaderboardsScreen
{
    private const float PortraitSize = 210;

    private static readonly Rgba s_laurel = Rgba.Hex(0xF7C548);

    public static Widget Build(PlayerProfile player, IReadOnlyDictionary<string, BestScore> bestScores)
    {
        // An id with no entry gives null, which Board takes as "not played yet". Scores under ids
        // outside the catalogue are not shown.
        var boards = GameCatalogue.Shipped.Leaderboards.Select(id => Board(Discipline.Of(id), bestScores.GetValueOrDefault(id)));
        return ServicePage.Build("leaderboards_title", Driver(player), ServicePage.Cards([.. boards]));
    }

    private static Widget Driver(PlayerProfile player) => Column(
            Spacer(),
            Portrait(out _, PortraitSize, player.Picture).Inset(new Edges(0, 14)),
            Literal(player.Name, TextLook.Title.Sized(28).Centered),
            Literal(player.Id, TextLook.Caption.Centered),
            Spacer(),
            Divider(),
            Text("leaderboards_local", TextLook.Caption.Centered.Wrapping).Inset(new Edges(0, 6)))
        .Spaced(8)
        .Padded(20)
        .On(Surfaces.Sheet);

    private static Widget Board(Discipline discipline, BestScore? best)
    {
        var hasScore = best is not null;
        var figure = TextLook.Display.Sized(40).Centered.Colored(hasScore ? Palette.Text : Palette.MutedText);
        // Invariant keeps the Gregorian calendar, as the player's culture might otherwise count
        // the years differently.
        var remark = best is null
            ? Words.Of("leaderboards_empty")
            : Words.Of("leaderboards_date", Invariant($"{best.Date:dd.MM.yyyy}"));
        // Without a score the figure is a muted 0 over a grey laurel. N0 groups the thousands and
        // shows no decimals.
        return Column(
                Stack(
                        Art("medals/laurel", 180, 160, hasScore ? s_laurel : Palette.Slate),
                        Medal.Of(discipline.Icon, Tier.Gold, discipline.Color, hasScore, size: 104))
                    .Growing(),
                Literal(discipline.Name, TextLook.Heading.Sized(19).Centered.Colored(Palette.SoftText)),
                Literal($"{best?.Score ?? 0:N0}", figure),
                Literal(remark, TextLook.Caption.Sized(15).Centered))
            .Spaced(0)
            .Padded(new Edges(16, 10, 16, 16))
            .On(hasScore ? discipline.LitCard : Surfaces.Card);
    }
}
