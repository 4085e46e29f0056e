using BlueLine.Game.Logging;
using BlueLine.Game.Save;
using TavrimontStudio;

namespace BlueLine.Game.Online;

public sealed partial class SocialManager
{
    private static readonly Dictionary<LeaderboardType, (string Name, string StatKey)> s_sources = new()
    {
        [LeaderboardType.Passengers] = ("leaderboard_passengers", StatKeys.Passengers),
        [LeaderboardType.Stops] = ("leaderboard_stops", StatKeys.Stops),
        [LeaderboardType.Green] = ("leaderboard_green", StatKeys.Green),
        [LeaderboardType.Red] = ("leaderboard_red", StatKeys.Red),
        [LeaderboardType.Finish] = ("leaderboard_finish", StatKeys.Finish),
        [LeaderboardType.Repair] = ("leaderboard_repair", StatKeys.Repair),
    };

    public List<Leaderboard> m_leaderboardsList = [];

    /// <summary>By name.</summary>
    public static Dictionary<string, Leaderboard> m_leaderboards { get; } = [];

    /// <summary>Reports the saved statistic that a leaderboard ranks.</summary>
    public static void UpdateLeaderboard(LeaderboardType type)
    {
        if (s_sources.TryGetValue(type, out var source))
            ReportLeaderboard(source.Name, Prefs.GetInt(source.StatKey));
        else
            EngineLog.Error($"Unknown leaderboard type! Type: {type}");
    }

    /// <summary>
    /// Looks a leaderboard up and reports nothing, then lets the service rehearse its writing, so that the first stop of a
    /// ride has nothing left to compile.
    /// </summary>
    public static void RehearseReports()
    {
        s_sources.TryGetValue(LeaderboardType.Passengers, out _);
        ReportLeaderboard("", 0);
        Service.Rehearse();
    }

    /// <summary>Does nothing for a score of 0, or while nobody is signed in.</summary>
    public static async void ReportLeaderboard(string name, long score)
    {
        if (!Service.IsSignedIn || score <= 0)
            return;
        if (!m_leaderboards.TryGetValue(name, out var leaderboard))
        {
            EngineLog.Exception(new KeyNotFoundException($"Cant find leaderboard {name}"));
            return;
        }

        var details = $"(name: {name}, id: {leaderboard.m_id}, score: {score})";
        if (!await Service.ReportScore(leaderboard.m_id, score))
        {
            Log.Warning($"Failed to report score to the leaderboard {details}");
            return;
        }

        Log.Info($"Successfully reported score to the leaderboard! {details}");
        AnalyticHelper.LogEvent(
            "post_score",
            [new("leaderboard_id", leaderboard.m_id), new("leaderboard_name", name), new("leaderboard_score", score)]);
    }
}
