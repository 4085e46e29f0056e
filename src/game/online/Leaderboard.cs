namespace BlueLine.Game.Online;

public sealed class Leaderboard
{
    /// <summary>The game's name for it.</summary>
    public string m_name = "";

    /// <summary>The game service's id of it.</summary>
    public string m_id = "";

    public LeaderboardType m_type;
}
