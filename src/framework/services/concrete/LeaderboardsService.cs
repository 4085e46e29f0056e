namespace BlueLine.Framework.Services.Concrete;

/// <summary>Has nothing to prepare: the game sends its scores itself.</summary>
public sealed class LeaderboardsService : AbstractService
{
    public override bool IsNecessary => false;

    public override Task<bool> Initialize()
    {
        State = ServiceState.Success;
        return CompletedTrue;
    }
}
