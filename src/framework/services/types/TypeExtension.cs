using System.Reflection;
using System.Runtime.CompilerServices;

namespace BlueLine.Framework.Types;

/// <summary>
/// The catalogue of the game's own classes: by module, then by namespace, then by name. It is the same in every run, whatever
/// tools or tests are loaded beside the game.
/// </summary>
public static class TypeExtension
{
    private static readonly ConditionalWeakTable<Assembly, IReadOnlyList<Type>> s_classes = [];

    public static IReadOnlyDictionary<Assembly, IReadOnlyList<Type>> Types =>
        App.Modules.ToDictionary(module => module, ClassesOf);

    public static IEnumerable<Type> AllTypes => App.Modules.SelectMany(ClassesOf);

    /// <summary>Includes abstract classes and interfaces, but not the base itself.</summary>
    public static IEnumerable<Type> GetTypesDerivedFrom(Type baseType) =>
        AllTypes.Where(type => type != baseType && baseType.IsAssignableFrom(type));

    /// <summary>The class of that full or assembly-qualified name, or null.</summary>
    public static Type? FindByName(string name)
    {
        try
        {
            return AllTypes.FirstOrDefault(type => type.FullName == name) ?? Type.GetType(name, throwOnError: false);
        }
        catch (Exception error) when (error is ArgumentException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    internal static IReadOnlyList<Type> ClassesOf(Assembly module) => s_classes.GetValue(module, ListClasses);

    private static IReadOnlyList<Type> ListClasses(Assembly module) =>
    [
        .. module.GetTypesSafe()
            .OrderBy(type => type.Namespace, StringComparer.Ordinal)
            .ThenBy(type => type.FullName, StringComparer.Ordinal),
    ];
}
