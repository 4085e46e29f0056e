using System.Reflection;

namespace BlueLine.Framework.Types;

/// <summary>Makes one object of every concrete class that is a <c>T</c>, in the order of the type catalogue.</summary>
public static class ServiceFabric
{
    public static IEnumerable<T> CreateAllInherited<T>(Assembly assembly) =>
        TypeExtension.ClassesOf(assembly)
            .Where(type => type.IsAssignableTo(typeof(T)) && type is { IsAbstract: false, ContainsGenericParameters: false })
            .Select(type => (T)type.CreateInstance());

    public static List<T> CreateAllInherited<T>(List<T>? buffer = null)
    {
        buffer ??= [];
        buffer.AddRange(App.Modules.SelectMany(CreateAllInherited<T>));
        return buffer;
    }
}
