namespace BlueLine.Game.Save;

/// <summary>The saved counts of everything that the player has done, over all rides.</summary>
public static class StatKeys
{
    public const string Passengers = "gm_stats_passengers";
    public const string Stops = "gm_stats_stops";
    public const string Green = "gm_stats_green";
    public const string Red = "gm_stats_red";
    public const string Finish = "gm_stats_finish";
    public const string Repair = "gm_stats_repair";
    public const string Fines = "gm_stats_fines";

    /// <summary>In kilometres.</summary>
    public const string Distance = "gm_stats_distance";
}
