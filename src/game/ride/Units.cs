namespace BlueLine.Game.Ride;

/// <summary>A train's speed is in km/h, and the line is in metres.</summary>
public static class Units
{
    public const float KmhPerMetreASecond = 3.6f;

    public static float MetresCovered(float kmh, float seconds) => kmh / KmhPerMetreASecond * seconds;
}
