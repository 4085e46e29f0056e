/*
 * Picks a behaviour type by reflection and creates it. Resolve gathers the types derived from the
 * interface, leaving out the dummy, prefers one without an id, and otherwise takes the first
 * found. Create uses the dummy when that yields nothing.
 */
using System.Reflection;
using BlueLine.Ads.Behaviours;
using BlueLine.Framework.Types;

namespace BlueLine.Ads.Manager;

/// <summary>Finds a behaviour for an ad manager whose settings name none. The dummy is the last resort.</summary>
internal static class BehaviourResolver
{
    private const string log = AdvertisementManager.log;

    public static IAdvertisementBehaviour Create()
    {
        EngineLog.Error($"{log} Need assign _behaviour. Try resolve.");
        var type = Resolve();
        if (type is null)
            EngineLog.Error($"{log} Can't resolve type, using DummyAdvertiseBehaviour");

        // The chosen type needs a public constructor without parameters, or this throws.
        var behaviour = (IAdvertisementBehaviour)Activator.CreateInstance(type ?? typeof(DummyAdvertiseBehaviour))!;
        EngineLog.Info($"{log} Resolved type for _behaviour : {behaviour.GetType().FullName}");
        return behaviour;
    }

    private static Type? Resolve()
    {
        var candidates = TypeExtension.GetTypesDerivedFrom(typeof(IAdvertisementBehaviour))
            .Where(type => type != typeof(DummyAdvertiseBehaviour))
            .ToList();
        // Matches a type that lacks the attribute as well as one whose Id is null. Such a type
        // wins over those with an id, wherever it stands in the list.
        if (candidates.Find(type => type.GetCustomAttribute<ReferenceBehaviourAttribute>()?.Id is null) is { } unnamed)
            return unnamed;

        if (candidates.Count > 1)
        {
            var all = string.Join(',', candidates.Select(type => type.FullName));
            EngineLog.Info($"{log} Resolved multiple types. Resolve first : {candidates[0].FullName}, all : {all}");
        }
        return candidates.FirstOrDefault();
    }
}
