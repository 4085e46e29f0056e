namespace BlueLine.Content.World;

/// <summary>
/// The measures that all stations share, in metres. A station's origin is on the player's track at its stop mark; the
/// island platform lies to the left, with the other track beyond it.
/// </summary>
public static class StationPlan
{
    /// <summary>The platform and the cars' floors.</summary>
    public const float FloorY = 1.2f;

    public const float NearEdgeX = -1.45f;
    public const float FarEdgeX = -12.45f;
    public const float MiddleX = (NearEdgeX + FarEdgeX) / 2;
    public const float OtherTrackX = NearEdgeX + FarEdgeX;

    /// <summary>Nothing stands within this of either edge, so that doors can be reached and seen.</summary>
    public const float ClearStrip = 2.6f;

    /// <summary>
    /// Nobody waits nearer the mark than this: behind the first doorway of the shortest train at the short end of the stop
    /// window, and so always in front of the platform camera.
    /// </summary>
    public const float WaitingZ = -11;

    public const float StartZ = -110;
    public const float EndZ = 10;
}
