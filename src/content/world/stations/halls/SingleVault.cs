using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>One span from wall to wall, over an open platform.</summary>
internal sealed record SingleVault(float Rise = 3.7f) : Hall
{
    public override Nave[] Naves => [new(WallX, 0, Spring: 3, Rise, Curve: 80)];
}
