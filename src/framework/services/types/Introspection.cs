using System.Reflection;

namespace BlueLine.Framework.Types;

/// <summary>What the framework needs to find an object's handler interfaces and call them.</summary>
internal static class Introspection
{
    public static IEnumerable<Type> SelfAndBases(this Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
            yield return level;
    }

    /// <summary>Each form of a generic interface that the type implements, with its first type argument.</summary>
    public static IEnumerable<(Type Contract, Type Argument)> FormsOf(this Type type, Type genericInterface) =>
        type.GetInterfaces()
            .Where(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == genericInterface)
            .Select(contract => (contract, contract.GenericTypeArguments[0]));

    /// <summary>What the method throws arrives as it is, not wrapped.</summary>
    public static void Call(this MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    /// <summary>Uses the constructor without arguments; what that throws arrives as it is, not wrapped.</summary>
    public static object CreateInstance(this Type type) => Activator.CreateInstance(
        type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
