namespace BlueLine.Game.Ride;

/// <summary>How trigger volumes know who has touched them.</summary>
public static class Tags
{
    public const string Train = "Train";
    public const string Passenger = "Passenger";
}
