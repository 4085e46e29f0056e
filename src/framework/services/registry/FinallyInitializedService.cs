namespace BlueLine.Framework.Services;

/// <summary>Stands last in the list, because the registry notices a failure only from a later position.</summary>
public sealed class FinallyInitializedService : AbstractService
{
    public override bool IsNecessary => true;

    public override Task<bool> Initialize() => Task.FromResult(Conclude(true));
}
