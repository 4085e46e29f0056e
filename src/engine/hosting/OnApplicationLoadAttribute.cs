using System.Collections.Concurrent;
using System.Reflection;

namespace BlueLine.Engine.Hosting;

/// <summary>
/// Marks a static method to be run at every launch, before the first scene. This is where static state is reset, so that
/// one process can launch many times.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnApplicationLoadAttribute : Attribute
{
    private const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Action[]> s_hooks = [];

    internal static void RunAllIn(Assembly module)
    {
        foreach (var hook in s_hooks.GetOrAdd(module, FindHooks))
            EngineLog.Guard(hook);
    }

    private static Action[] FindHooks(Assembly module) =>
    [
        .. module.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(OnApplicationLoadAttribute), inherit: false))
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
