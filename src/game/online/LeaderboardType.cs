/*
 * Selects the saved statistic to report; None has no source and is logged as an error.
 */
namespace BlueLine.Game.Online;

public enum LeaderboardType
{
    None = 0,
    Passengers = 1,
    Stops = 2,
    Green = 3,
    Red = 4,
    Finish = 5,
    Repair = 6,
}
