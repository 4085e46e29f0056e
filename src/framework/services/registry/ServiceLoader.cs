/*
 * Walks the enabled entries in list order, taking a ready-made service or creating one from the
 * entry's type. Nulls and objects that are not an IService drop out at OfType, so later services
 * move up a position.
 */
using BlueLine.Framework.Types;

namespace BlueLine.Framework.Services;

/// <summary>Turns entries of the service list into services. An entry that cannot be loaded is logged and left out.</summary>
internal static class ServiceLoader
{
    public static IService[] Load(ServiceSettingsCollection settings) =>
        [.. settings.ServiceSettingsList.Where(entry => entry.IsEnabled).Select(Load).OfType<IService>()];

    private static object? Load(ServiceSettings entry)
    {
        // A reference that is not an AbstractService falls through, and a new object is created
        // from its type.
        if (entry.ReferenceService is AbstractService readyMade)
        {
            // The registry initialises only from Null or Failed, so a kept Success would make it
            // skip this service.
            readyMade.State = ServiceState.Null;
            return readyMade;
        }

        if (entry.ServiceType is { } type)
            return Create(type);

        EngineLog.Error(
            $"{ServicesManager.log} Could not resolve service type '{entry.ServiceTypeName}'. The stored type name no longer " +
            "matches a live type (it was renamed, moved to another namespace or left out of the build). Skipping this service.");
        return null;
    }

    private static object? Create(Type type)
    {
        try
        {
            return type.CreateInstance();
        }
        catch (Exception error)
        {
            EngineLog.Error(
                $"{ServicesManager.log} Failed to instantiate service '{type.FullName}': " +
                $"{error.GetType().Name}: {error.Message}. Skipping.");
            return null;
        }
    }
}
