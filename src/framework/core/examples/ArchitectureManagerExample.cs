/*
 * Fills in the environment step, which the base class runs once the core managers exist and before
 * services and managers are created.
 */
using Architecture;
using Architecture.Common;
using Architecture.Providers.Balance;
using Architecture.State.Providers;
using Game.GameSetups;

namespace BlueLine.Framework.Core.Examples;

/// <summary>Shows how to switch on saved models and balance tables.</summary>
public sealed class ArchitectureManagerExample : AbstractArchitectureManager
{
    protected override void CreateEnvironment()
    {
        // Models copy this reference when injected, so it is set before later steps can create
        // any.
        SerializerManager = new SerializerManager(ModelManager, new JsonPrefsDataSerializer());
        BalanceManager = new BalanceManager(ModelManager, ResourcesManager.GetCollection<BalanceCollection>());
    }

    protected override void CreateServices() { }

    protected override void CreateManagers() { }
}
