using BlueLine.Framework.Services;

namespace BlueLine.Tests.Framework;

/// <summary>Fails a number of times, never waiting, and then succeeds.</summary>
internal class ScriptedService(bool isNecessary = false, int failures = 0) : AbstractService
{
    public int Runs { get; private set; }

    public override bool IsNecessary => isNecessary;

    public override Task<bool> Initialize() => Task.FromResult(Conclude(++Runs > failures));
}
