/*
 * Checks how a settings entry decides which service type it stands for, and how a settings record
 * is found from the type of service or record wanted. Entries are built in memory, and their order
 * matters because several records could match.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void AnEntryFollowsItsStoredNameUnlessItHoldsAReadyMadeService()
    {
        using var game = Launch();
        var entry = new ServiceSettings { _serviceTypeName = typeof(EngineService).AssemblyQualifiedName! };
        // The stored name says EngineService, but the ready-made instance decides the type.
        var readyMade = new ServiceSettings { _serviceTypeName = entry._serviceTypeName, _referenceService = new TimeService() };
        Assert.Equal((typeof(EngineService), typeof(TimeService)), (entry.ServiceType, readyMade.ServiceType));

        // The type was already read once above, so a remembered result must give way when the name
        // changes. A full name works as well as an assembly-qualified one.
        entry._serviceTypeName = typeof(LeaderboardsService).FullName!;
        Assert.Equal(typeof(LeaderboardsService), entry.ServiceType);
        // An empty name keeps the type resolved last.
        entry._serviceTypeName = "";
        Assert.Equal(typeof(LeaderboardsService), entry.ServiceType);
    }

    [Fact]
    public void ARecordIsFoundInTheEntryOfTheServiceItConfigures()
    {
        using var game = Launch();
        // The misplaced record has the right type and comes earlier, but sits under another
        // service, so the search passes it by. Of the two in the right entry, the first wins.
        InternetSettings misplaced = new(), first = new(), second = new();
        IServiceSettings[] records = [new CheckVersionServiceSettings(), first, second];
        var services = new ServiceSettingsCollection
        {
            _serviceSettings =
            [
                new() { _serviceTypeName = typeof(CheckVersionService).FullName!, _concreteSettings = [misplaced] },
                new() { _serviceTypeName = typeof(InternetService).FullName!, _concreteSettings = [.. records] },
            ],
        };

        Assert.Same(first, services.GetServiceSettingsBaseOnType<InternetSettings>());
        Assert.Same(records[0], services.GetServiceSettings<InternetService>()?.GetSetting<IServiceSettings>());
        Assert.Null(services.GetServiceSettingsBaseOnType<TimeService>());
        Assert.Equal(
            [$"[ServiceSettingsCollection] {typeof(TimeService)} does not implement IServiceSettings<T> — cannot resolve settings."],
            game.Errors);
    }
}
