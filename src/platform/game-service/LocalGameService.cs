/*
 * Serves one player from a stored account and the catalogue it is given. Activate must come before
 * SignIn, which sets Player; until then, steps and scores are refused. Revealing and unlocking
 * both run through IncrementAchievement, so the cap at the target and the announcement sit in one
 * place. Changes go through Edit on the stored document, which marks them for a later background
 * write.
 */
using System.Security.Cryptography;
using BlueLine.Platform.Storage;

namespace BlueLine.Platform.GameService;

/// <summary>A game service for the one player of this data folder.</summary>
public class LocalGameService(GameCatalogue catalogue) : IGameService
{
    public const string AccountFile = "game-service.json";

    private static readonly Task<bool> s_accepted = Task.FromResult(true);
    private static readonly Task<bool> s_refused = Task.FromResult(false);

    private readonly StoredDocument<LocalAccount> _account = new(AccountFile, account => account.IsSound());
    /// <summary>
    /// Two catalogue entries with the same id make this throw, so the service cannot be
    /// constructed.
    /// </summary>
    private readonly Dictionary<string, Achievement> _achievements = catalogue.Achievements.ToDictionary(entry => entry.Id);
    private bool _isActive;

    public virtual PlayerProfile? Player { get; private set; }

    /// <summary>In the order of the catalogue.</summary>
    public IReadOnlyList<AchievementProgress> Achievements =>
        [.. catalogue.Achievements.Select(achievement => new AchievementProgress(achievement, StepsOf(achievement)))];

    /// <summary>By leaderboard id. One without a score is missing.</summary>
    public IReadOnlyDictionary<string, BestScore> BestScores => _account.Content.BestScores;

    public void Activate() => _isActive = true;

    public virtual async Task<SignInStatus> SignIn(bool isManual)
    {
        await MainThread.NextFrame();
        if (!_isActive)
            return SignInStatus.InternalError;
        // Edit is reached only when no identity is stored, so a later sign-in reuses the first one
        // and causes no write.
        var identity = _account.Content.Identity ?? (_account.Edit().Identity = LocalIdentity.Draw());
        Player = identity.ToProfile();
        return SignInStatus.Success;
    }

    /// <summary>
    /// Each call draws a new code, whatever forceRefresh says; without a player the answer is
    /// empty.
    /// </summary>
    public virtual Task<string> RequestServerAccess(bool forceRefresh) =>
        Task.FromResult(Player is null ? "" : RandomNumberGenerator.GetHexString(32));

    /// <summary>None is secret, so there is nothing to change.</summary>
    public Task<bool> RevealAchievement(string id) => IncrementAchievement(id, 0);

    /// <summary>
    /// The huge step count is cut down to the steps still missing, so it neither overflows nor
    /// passes the target.
    /// </summary>
    public Task<bool> UnlockAchievement(string id) => IncrementAchievement(id, int.MaxValue);

    public Task<bool> IncrementAchievement(string id, int steps)
    {
        if (Player is null || steps < 0 || !_achievements.TryGetValue(id, out var achievement))
            return s_refused;

        // With a target of 10 and 8 steps stored, 2 are missing: a call with 5 stores 10 and
        // announces the unlock. A further call finds 0 missing and is accepted without a second
        // announcement.
        var missing = achievement.Target - StepsOf(achievement);
        if (missing == 0 || steps == 0)
            return s_accepted;
        _account.Edit().AchievementSteps[id] = StepsOf(achievement) + Math.Min(steps, missing);
        if (steps >= missing)
            PlatformServices.Screens?.AnnounceUnlock(achievement);
        return s_accepted;
    }

    public Task<bool> ReportScore(string leaderboardId, long score)
    {
        if (Player is null || !catalogue.Leaderboards.Contains(leaderboardId))
            return s_refused;
        // An equal score keeps the earlier date. A missing best counts as 0, so a score of 0 or
        // less is accepted but not stored, as IsSound demands of stored scores.
        if (score > (BestScores.GetValueOrDefault(leaderboardId)?.Score ?? 0))
            _account.Edit().BestScores[leaderboardId] = new BestScore(score, DateOnly.FromDateTime(Clock.Now));
        return s_accepted;
    }

    /// <summary>
    /// Writes a made-up best score and achievement step into memory, as the first of a ride would be written to the disk.
    /// </summary>
    public void Rehearse() => StoredDocument<LocalAccount>.Rehearse(new LocalAccount
    {
        AchievementSteps = { [""] = 1 },
        BestScores = { [""] = new BestScore(1, DateOnly.FromDateTime(Clock.Now)) },
    });

    public void ShowAchievements() => PlatformServices.Screens?.ShowAchievements(Achievements);

    public void ShowLeaderboards()
    {
        if (Player is not null)
            PlatformServices.Screens?.ShowLeaderboards(Player, BestScores);
    }

    /// <summary>
    /// Stored steps above the target, say 12 of 10, read as 10, which keeps the missing count from
    /// going negative.
    /// </summary>
    private int StepsOf(Achievement achievement) =>
        Math.Min(_account.Content.AchievementSteps.GetValueOrDefault(achievement.Id), achievement.Target);
}
